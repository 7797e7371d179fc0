using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games;

/// <summary>Every key of the games menu: opens a game, or goes back to the home menu.</summary>
public sealed class botoes_jogos : PanelKey
{
    protected override Dip Dip => Dip.None;

    public override void OnPhysicsStep()
    {
    }

    protected override void OnAcceptedPress()
    {
        if (Name == "ligar")
        {
            OneShot.Click(World);
            Scene.CreateUnderCanvas(World, HomeMenu.Template);
            Destroy(Find(Scene.GamesMenuInstance));
            return;
        }
        if (GameTable.ByMenuKey(Name) is not { } game)
            return;
        GameOpening.Open(World, game.Id);
        World.Shared<GameSwitch>().jogo = game.Id;
        Destroy(Find(Scene.GamesMenuInstance));
    }
}
