using System.Diagnostics;
using System.Numerics;
using SkiaSharp;
using ToyPhone.Desktop;
using ToyPhone.Platform;
using ToyPhone.Toy;

namespace ToyPhone.Bench;

/// <summary>
/// The real window at 540x960, uncapped: frames a second on each screen at rest, the drawn frames of
/// touches (a screen's first use included), when their sounds reach the mixer, and resident memory.
/// </summary>
public sealed class WindowBench(SdlHost host, SkiaPainter painter, Mixer? mixer, ContentIndex content)
{
    public const int Width = 540;
    public const int Height = 960;
    const double HomeTimeout = 10;
    const double SettleSeconds = 1;
    const double RateSeconds = 2;
    const int InnerTouches = 3;
    // Frames drawn after a release that still count as the touch's: the new screen's first pictures land here.
    const int FramesAfterRelease = 3;

    /// <summary>A tap's frames, the frame its sound started in, and the collections that ran in each frame.</summary>
    public sealed record Touch(string Screen, string Key, double[] FrameMs, int SoundFrame, int[] Collections);

    public sealed record Row(string Screen, bool Opened, double Fps);

    public List<Row> Rows { get; } = [];

    public List<Touch> Touches { get; } = [];

    World world = null!;
    PointerRouter router = null!;
    readonly Stopwatch clock = Stopwatch.StartNew();
    double last;

    public void Run()
    {
        foreach (var screen in Screen.All())
            Visit(screen);
    }

    void Visit(Screen screen)
    {
        End(world);
        world = ToyGame.Start(new RunOptions
        {
            Catalog = ToyGame.BuildCatalog(),
            Content = content,
            Settings = new MemorySettings(),
            Services = host.Services,
            Log = new DebugLog(),
            Mixer = mixer,
        });
        router = new PointerRouter(world.Input);
        last = clock.Elapsed.TotalSeconds;
        var deadline = last + HomeTimeout;
        while (world.Find(Screen.Home) == null && clock.Elapsed.TotalSeconds < deadline)
            Step();
        var opened = true;
        var panels = new List<SceneObject>();
        foreach (var key in screen.Keys)
        {
            var before = CanvasChildren();
            if (!TouchKey(screen.Name, key))
            {
                opened = false;
                break;
            }
            Run(SettleSeconds);
            panels = CanvasChildren().Except(before).ToList();
        }
        if (!opened)
        {
            Rows.Add(new Row(screen.Name, false, 0));
            return;
        }
        var frames = 0;
        var start = clock.Elapsed.TotalSeconds;
        while (clock.Elapsed.TotalSeconds - start < RateSeconds)
        {
            Step();
            frames++;
        }
        Rows.Add(new Row(screen.Name, opened, frames / (clock.Elapsed.TotalSeconds - start)));
        if (opened && screen.Keys.Length > 0)
            foreach (var key in Screen.InnerKeys(world, panels, InnerTouches))
                if (Screen.Locate(world, PathOf(key)) is { } found && Screen.PixelOf(world, found) is { } pixel)
                {
                    TouchAt(screen.Name, found.Name, pixel);
                    Run(SettleSeconds / 2);
                }
    }

    // A visit's run ends as the app's would: its objects go, and with them the sounds they play, which
    // would otherwise go on in the shared mixer under the next visits.
    static void End(World? run)
    {
        if (run == null)
            return;
        foreach (var root in run.Roots.ToArray())
            run.Destroy(root);
        run.Frame(0);
    }

    List<SceneObject> CanvasChildren() => world.Find("Canvas") is { } canvas ? [.. canvas.Children] : [];

    static string PathOf(SceneObject o) => o.Parent is { } p ? $"{p.Name}/{o.Name}" : o.Name;

    bool TouchKey(string screen, string key)
    {
        if (Screen.Locate(world, key) is not { } target || Screen.PixelOf(world, target) is not { } pixel)
            return false;
        TouchAt(screen, key, pixel);
        return true;
    }

    /// <summary>A tap: the press frame, the release frame and a few after, each timed with its drawing.</summary>
    void TouchAt(string screen, string key, Vector2 pixel)
    {
        var times = new List<double>();
        var collections = new List<int>();
        var soundFrame = -1;
        var startedBefore = world.Audio.Started.Count;
        for (var f = 0; f < 2 + FramesAfterRelease; f++)
        {
            if (f == 0)
                world.Input.Down(pixel);
            if (f == 1)
                world.Input.Up(pixel);
            var begin = clock.Elapsed.TotalSeconds;
            var collected = GC.CollectionCount(0);
            Step();
            times.Add((clock.Elapsed.TotalSeconds - begin) * 1000);
            collections.Add(GC.CollectionCount(0) - collected);
            if (soundFrame < 0 && world.Audio.Started.Count != startedBefore)
                soundFrame = f;
        }
        Touches.Add(new Touch(screen, key, [.. times], soundFrame, [.. collections]));
    }

    /// <summary>Leaves the toy alone for a while, drawing as it would.</summary>
    public void Rest(double seconds) => Run(seconds);

    void Run(double seconds)
    {
        var end = clock.Elapsed.TotalSeconds + seconds;
        while (clock.Elapsed.TotalSeconds < end)
            Step();
    }

    /// <summary>One frame as the app runs it: events, logic, drawing, presenting; no ceiling.</summary>
    void Step()
    {
        host.PumpEvents(router);
        var now = clock.Elapsed.TotalSeconds;
        world.Frame((float)(now - last));
        last = now;
        host.Draw(world, painter);
    }

    /// <summary>The bare loop: three window-sized pictures drawn each frame through the same host and Skia.</summary>
    public static double BareFps(SdlHost host, double seconds)
    {
        var images = new SKImage[3];
        for (var i = 0; i < images.Length; i++)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            bitmap.Erase(new SKColor((byte)(80 * i), 120, (byte)(200 - 60 * i), 200));
            images[i] = SKImage.FromBitmap(bitmap);
        }
        var router = new PointerRouter(new PointerInput(new World(new RunOptions { Catalog = new Catalog() })));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        using var paint = new SKPaint();
        void Draw(SKCanvas canvas, int w, int h)
        {
            canvas.Clear(SKColors.Black);
            foreach (var image in images)
                canvas.DrawImage(image, new SKRect(0, 0, w, h), sampling, paint);
        }
        var clock = Stopwatch.StartNew();
        var frames = 0;
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            host.PumpEvents(router);
            host.Draw(Draw);
            frames++;
        }
        var fps = frames / clock.Elapsed.TotalSeconds;
        foreach (var image in images)
            image.Dispose();
        return fps;
    }
}
