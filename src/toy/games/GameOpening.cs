using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games;

/// <summary>Opens a game: the phone layers, its keypad under the canvas, its playfield on the display.</summary>
public static class GameOpening
{
    /// <summary>Opens the game and records it on the display's switcher; false for an unknown id.</summary>
    public static bool Open(World world, int id)
    {
        if (GameTable.ById(id) is not { } game)
            return false;
        if (world.Find(Scene.Phone)?.Get<trombiloanim>() is { } phone)
        {
            phone.tela1?.SetActive(false);
            phone.tela2?.SetActive(true);
        }
        var keypad = Scene.CreateUnderCanvas(world, game.KeypadTemplate);
        var playfield = world.Create(game.PlayfieldTemplate);
        if (playfield != null)
        {
            playfield.SetParent(world.Find(Scene.Display));
            playfield.LocalScale = Vector3.One;
            playfield.LocalPosition = Vector3.Zero;
        }
        if (world.Find(Scene.Display)?.Get<trocajogo>() is { } switcher)
        {
            switcher.jogoobj = playfield;
            switcher.botoesjogo = keypad;
        }
        OneShot.Click(world);
        return true;
    }
}
