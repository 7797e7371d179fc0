using ToyPhone.Platform;
using ToyPhone.Toy.Games;

namespace ToyPhone.Toy.Tests.Games;

/// <summary>Plays the games through real touches: opening them, holding keys, stepping at any frame rate.</summary>
static class GameRun
{
    /// <summary>How far a key that is held down sits below its rest height.</summary>
    public const float DeepestDip = 9.375f;

    /// <summary>A slow machine, two usual ones and a very fast one.</summary>
    public static readonly TheoryData<float> FrameRates = [10f, 30f, 60f, 300f];

    /// <summary>A run at the home menu with the games menu open.</summary>
    public static ToyRun GamesMenu(int seed = 1)
    {
        var run = new ToyRun(seed: seed).Home();
        run.Tap("bt12");
        Assert.NotNull(run.World.Find("botoesjogos(Clone)"));
        run.Sounds();
        return run;
    }

    /// <summary>Opens a game from the games menu and lets its start steps run.</summary>
    public static ToyRun Open(string game, int seed = 1)
    {
        var run = GamesMenu(seed);
        run.Tap(GameTable.ByName(game).MenuKey);
        run.Wait(0.1f);
        run.Sounds();
        return run;
    }

    public static void Press(this ToyRun run, string name)
    {
        var target = run.Object(name);
        var pixel = run.World.Input.ToPixel(target.WorldPosition);
        Assert.Same(target, run.World.Input.HitTest(run.World.Input.ToWorld(pixel)));
        run.World.Input.Down(pixel);
        run.World.Frame(ToyRun.Frame);
    }

    public static void Release(this ToyRun run)
    {
        run.World.Input.Up(run.World.Input.ToPixel(System.Numerics.Vector2.Zero));
        run.World.Frame(ToyRun.Frame);
    }

    /// <summary>Holds a key for a while at the given frame rate.</summary>
    public static void Hold(this ToyRun run, string name, float seconds, float fps = 60)
    {
        run.Press(name);
        run.Frames(seconds, fps);
        run.Release();
    }

    public static void Frames(this ToyRun run, float seconds, float fps)
    {
        var frames = (int)MathF.Round(seconds * fps);
        for (var i = 0; i < frames; i++)
            run.World.Frame(1 / fps);
    }

    public static T Behaviour<T>(this ToyRun run, string name) where T : class =>
        run.Object(name).Get<T>() ?? throw new Xunit.Sdk.XunitException($"{name} has no {typeof(T).Name}");

    /// <summary>How far a key sits below its rest height.</summary>
    public static float Depth(this ToyRun run, string key, float rest) => rest - run.Object(key).LocalPosition.Y;

    public static void NothingThrown(this ToyRun run) => Assert.Empty(run.World.Thrown);
}
