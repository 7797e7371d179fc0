using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games;

/// <summary>The games menu, the switcher on the display, and the ten games, each from its own folder.</summary>
public static class GamesAssets
{
    static readonly Action<Catalog>[] Games =
    [
        Race.RaceAssets.Register,
        Emoji.EmojiAssets.Register,
        Snake.SnakeAssets.Register,
        Tank.TankAssets.Register,
        Helicopter.HelicopterAssets.Register,
        Car.CarAssets.Register,
        Paddle.PaddleAssets.Register,
        Blocks.BlocksAssets.Register,
        Platformer.PlatformerAssets.Register,
        Space.SpaceAssets.Register,
    ];

    public static void Register(Catalog catalog)
    {
        catalog.Template(Scene.GamesMenuTemplate, BuildMenu);
        catalog.ScenePart(MenuScene.Name, world => world.Find(Scene.Display)?.Add<trocajogo>());
        foreach (var game in Games)
            game(catalog);
    }

    /// <summary>
    /// A key for each of the ten games (the tenth on "bt11"), the calculator's on "bt12", and the call key;
    /// "bt10" starts nothing, so its place wears the empty look.
    /// </summary>
    static void BuildMenu(SceneObject panel)
    {
        Keys.Blank(panel, "bt10", PhoneLayout.ScreenKey(10), PhoneLayout.ScreenKeySize);
        GameKeypad.Key<Numbers.abrir_calculadora>(panel, "bt12", 12, "jogos_calculadora", "#ffd6a5");
        foreach (var game in GameTable.All)
            GameKeypad.Key<botoes_jogos>(panel, game.MenuKey, int.Parse(game.MenuKey[2..]), game.MenuIcon, game.Tint);
        Keys.Add<botoes_jogos>(panel, "ligar", PhoneLayout.Call, PhoneLayout.BottomKeySize, "botoes_menup#0");
    }
}
