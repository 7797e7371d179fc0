using System.Numerics;
using ToyPhone.Drive;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Tests;

/// <summary>
/// A run of the real toy, played as the drive tool plays it: touches go through the real hit test and
/// the clock is a manual one. Every test of the toy drives it through this.
/// </summary>
public sealed partial class ToyRun : IDisposable
{
    public const int Fps = 60;
    public const float Frame = 1f / Fps;
    public const string PageKey = "bt12";

    /// <summary>A slow machine, two usual ones and a very fast one.</summary>
    public static readonly TheoryData<float> FrameRates = [10f, 30f, 60f, 300f];

    // A wait is whole frames at least as long as asked, less what a float's rounding adds.
    const float FrameRounding = 0.01f;

    // Every run sees the same morning, so what reads the clock reads it alike.
    static readonly DateTime Morning = new(2026, 12, 30, 9, 5, 0);

    static readonly Lazy<ContentIndex> BakedContent = new(() =>
        Driver.DefaultContent() is { } folder ? ContentIndex.Load(folder) : ContentIndex.Empty);

    /// <summary>
    /// A run in a chosen language; an empty one leaves the first run to the system's locale, and a store
    /// handed in runs on just what it holds. A heard run has a mixer that plays each frame's time at
    /// the run's own frame rate.
    /// </summary>
    public ToyRun(string lingua = "pt", int seed = 1, string locale = "pt-BR", ContentIndex? content = null,
        int width = 540, int height = 960, IPushClient? push = null, MemorySettings? settings = null,
        int fps = Fps, bool heard = false)
    {
        Rate = fps;
        Driver = new Driver(new DriverOptions
        {
            Seed = seed,
            Width = width,
            Height = height,
            Fps = fps,
            Heard = heard,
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

    /// <summary>The run's own frame rate, at which touches, waits and a heard run's mixer go.</summary>
    public int Rate { get; }

    public ContentIndex Content => Driver.Content;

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

    /// <summary>Runs whole frames of 1/<paramref name="fps"/> s (the run's own by default) for at least the time given.</summary>
    public void Wait(float seconds, float? fps = null)
    {
        var rate = fps ?? Rate;
        Frames((int)MathF.Ceiling(seconds * rate - FrameRounding), rate);
    }

    /// <summary>Runs frames of 1/<paramref name="fps"/> s; at the run's own rate, as the drive tool runs them.</summary>
    public void Frames(int count, float? fps = null)
    {
        for (var i = 0; i < count; i++)
            if (fps is not { } rate || rate == Rate)
                Driver.Frame();
            else
                World.Frame(1 / rate);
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
    public void Press(string name, float? fps = null)
    {
        Down(name);
        Frames(1, fps);
    }

    /// <summary>Lifts the touch and runs a frame.</summary>
    public void Release(float? fps = null)
    {
        Up();
        Frames(1, fps);
    }

    /// <summary>Presses an object, holds it a while longer at the given frame rate, then lets go.</summary>
    public void Hold(string name, float seconds, float? fps = null)
    {
        Press(name, fps);
        Wait(seconds, fps);
        Release(fps);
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

    /// <summary>From the next frame on, what a heard run's mixer plays goes to a WAV file.</summary>
    public void Record(string file) => Driver.Record(file);

    public void StopRecording() => Driver.StopRecording();

    public void Dispose() => Driver.Dispose();
}
