using System.Numerics;
using ToyPhone.Drive;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Tests;

/// <summary>
/// A run of the real toy, played as the drive tool plays it: touches go through the real hit test and
/// the clock is a manual one. Every test of the toy drives it through this.
/// </summary>
public sealed partial class ToyRun
{
    public const int Fps = 60;
    public const float Frame = 1f / Fps;
    public const string PageKey = "bt12";

    // A wait is whole frames at least as long as asked, less what a float's rounding adds.
    const float FrameRounding = 0.01f;

    // Every run sees the same morning, so what reads the clock reads it alike.
    static readonly DateTime Morning = new(2026, 12, 30, 9, 5, 0);

    static readonly Lazy<ContentIndex> BakedContent = new(() =>
        Driver.DefaultContent() is { } folder ? ContentIndex.Load(folder) : ContentIndex.Empty);

    /// <summary>
    /// A run in a chosen language; an empty one leaves the first run to the system's locale, and a store
    /// handed in runs on just what it holds.
    /// </summary>
    public ToyRun(string lingua = "pt", int seed = 1, string locale = "pt-BR", ContentIndex? content = null,
        int width = 540, int height = 960, IPushClient? push = null, MemorySettings? settings = null)
    {
        Driver = new Driver(new DriverOptions
        {
            Seed = seed,
            Width = width,
            Height = height,
            Fps = Fps,
            Locale = locale,
            Settings = settings == null && lingua.Length > 0 ? new Dictionary<string, object> { ["lingua"] = lingua } : [],
            Store = settings,
            Content = content ?? Baked,
            LocalTime = () => Morning,
            Push = push,
        });
    }

    /// <summary>The baked content of the checkout, loaded once for every run.</summary>
    public static ContentIndex Baked => BakedContent.Value;

    public Driver Driver { get; }

    public World World => Driver.World;

    public MemorySettings Settings => Driver.Settings;

    public HeadlessServices Services => Driver.Services;

    public DebugLog Log => Driver.Log;

    /// <summary>Runs frames until the home menu is up, and one more.</summary>
    public ToyRun Home()
    {
        Driver.Home();
        Driver.Frame();
        return this;
    }

    /// <summary>Runs whole frames of 1/<paramref name="fps"/> s for at least the time given.</summary>
    public void Wait(float seconds, float fps = Fps) => Frames((int)MathF.Ceiling(seconds * fps - FrameRounding), fps);

    public void Frames(int count, float fps = Fps)
    {
        for (var i = 0; i < count; i++)
            World.Frame(1 / fps);
    }

    /// <summary>Presses the middle of an object, which must take the touch, for a frame, then lets go for a frame.</summary>
    public void Tap(string name) => Driver.Tap(name);

    /// <summary>A touch at a world point, whatever takes it.</summary>
    public void TapAt(Vector2 worldPoint) => Driver.TapAt(World.Input.ToPixel(worldPoint));

    /// <summary>A touch at a point of an object given in its own units, whatever takes it.</summary>
    public void TapAt(string name, Vector2 local) => TapAt(Vector2.Transform(local, Object(name).WorldMatrix));

    /// <summary>Puts a touch down on the middle of an object, which must take it; no frame is run.</summary>
    public void Down(string name) => Driver.Press(name);

    /// <summary>Puts a touch down at a world point, whatever takes it; no frame is run.</summary>
    public void DownAt(Vector2 worldPoint) => World.Input.Down(World.Input.ToPixel(worldPoint));

    /// <summary>Lifts the touch where it is; no frame is run.</summary>
    public void Up() => Driver.Release();

    /// <summary>Puts a touch down on an object, which must take it, and runs a frame.</summary>
    public void Press(string name, float fps = Fps)
    {
        Down(name);
        Frames(1, fps);
    }

    /// <summary>Lifts the touch and runs a frame.</summary>
    public void Release(float fps = Fps)
    {
        Up();
        Frames(1, fps);
    }

    /// <summary>Presses an object, holds it a while longer at the given frame rate, then lets go.</summary>
    public void Hold(string name, float seconds, float fps = Fps)
    {
        Press(name, fps);
        Wait(seconds, fps);
        Release(fps);
    }

    /// <summary>Random holds of the given keys, those that are there, for a stretch of the run's time.</summary>
    public void Mash(string[] keys, float seconds, float fps, int seed)
    {
        var random = new Random(seed);
        keys = [.. keys.Where(k => World.Find(k) != null)];
        for (var t = 0f; t < seconds;)
        {
            var hold = (float)random.NextDouble() * 1.5f;
            Hold(keys[random.Next(keys.Length)], hold, fps);
            t += hold + 1 / fps;
        }
    }

    /// <summary>Random touches and holds all over the window, from the run's seed.</summary>
    public void Monkey(int touches) => Driver.Monkey(touches);

    /// <summary>Flips pages with the panel's page key until it shows the wanted page.</summary>
    public void Page(int from, int to, int pages)
    {
        for (var p = from; p != to; p = p % pages + 1)
            Tap(PageKey);
    }

    /// <summary>The sounds started since the last call.</summary>
    public List<string> Sounds() => World.Audio.TakeStarted();

    public void NothingThrown() => Assert.Empty(World.Thrown);
}
