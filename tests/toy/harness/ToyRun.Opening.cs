using ToyPhone.Drive;
using ToyPhone.Platform;
using ToyPhone.Toy.Games;

namespace ToyPhone.Toy.Tests;

/// <summary>Runs opened where a test begins: a screen of the home menu, the games menu, a game.</summary>
public sealed partial class ToyRun
{
    public const string HomeMenu = Driver.HomeObject;
    public const string GamesMenuObject = "botoesjogos(Clone)";
    public const string GamesMenuKey = "bt12";

    // Long enough after a key for its screen to open and its start steps to run.
    const float Opening = 0.1f;

    /// <summary>A run at the home menu with one of its screens opened by its key; the opening's sounds are taken.</summary>
    public static ToyRun Opened(string homeKey, string lingua = "pt", ContentIndex? content = null, int seed = 1)
    {
        var run = new ToyRun(lingua, seed, content: content).Home();
        run.Tap(homeKey);
        run.Wait(Opening);
        run.Sounds();
        return run;
    }

    /// <summary>A run at the home menu with the games menu open.</summary>
    public static ToyRun GamesMenu(int seed = 1)
    {
        var run = new ToyRun(seed: seed).Home();
        run.Tap(GamesMenuKey);
        Assert.NotNull(run.World.Find(GamesMenuObject));
        run.Sounds();
        return run;
    }

    /// <summary>A game opened from the games menu by its key, with its start steps run.</summary>
    public static ToyRun Game(string name, int seed = 1)
    {
        var run = GamesMenu(seed);
        run.Tap(GameTable.ByName(name).MenuKey);
        run.Wait(Opening);
        run.Sounds();
        return run;
    }
}
