using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using SkiaSharp;
using ToyPhone.Desktop;
using ToyPhone.Platform;
using ToyPhone.Toy;

namespace ToyPhone.Drive;

/// <summary>
/// Plays the real toy on a manual clock with no display: each method is one command of the drive tool,
/// touches go through the real hit test, and shots use the app's own painter.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const string HomeObject = "botoesmenu(Clone)";
    public const double HomeTimeout = 10;

    // Monkey tuning: how long a touch is held and how long it pauses after, in frames.
    const int MonkeyLongestHold = 40;
    const int MonkeyLongestPause = 30;

    readonly DriverOptions options;
    readonly Random monkey;
    readonly SkiaPainter painter;

    public Driver(DriverOptions options)
    {
        this.options = options;
        monkey = new Random(options.Seed);
        Services = new HeadlessServices(options.Locale, options.Width, options.Height);
        Settings = options.Store ?? new MemorySettings();
        foreach (var (key, value) in options.Settings)
            if (value is int i)
                Settings.SetInt(key, i);
            else
                Settings.SetText(key, value.ToString() ?? "");
        // A language asked for is a language already chosen, not a first run that the locale overrides.
        if (options.Settings.ContainsKey("lingua") && !options.Settings.ContainsKey("pegarlingua"))
            Settings.SetInt("pegarlingua", 3);
        Content = options.Content ?? LoadContent(options.ContentFolder);
        painter = new SkiaPainter(Content);
        mixer = HeardMixer(options, Content);
        var run = new RunOptions
        {
            Catalog = (options.Catalog ?? ToyGame.BuildCatalog)(),
            Content = Content,
            Settings = Settings,
            Services = Services,
            Seed = options.Seed,
            Log = Log,
            Text = painter.Layout,
            Mixer = mixer,
        };
        if (options.LocalTime is { } clock)
            run = run with { LocalTime = clock };
        if (options.Push is { } push)
            run = run with { Push = push };
        World = (options.Start ?? ToyGame.Start)(run);
    }

    public World World { get; }

    public HeadlessServices Services { get; }

    public MemorySettings Settings { get; }

    public ContentIndex Content { get; }

    public DebugLog Log { get; } = new();

    public float FrameTime => 1f / options.Fps;

    /// <summary>The checkout's build output, found upward from the running program.</summary>
    public static string? DefaultContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var baked = Path.Combine(dir.FullName, "artifacts", "content");
            if (File.Exists(Path.Combine(baked, "index.json")))
                return baked;
        }
        return null;
    }

    static ContentIndex LoadContent(string? folder)
    {
        folder ??= DefaultContent();
        return folder == null ? ContentIndex.Empty : ContentIndex.Load(folder);
    }

    public void Frame()
    {
        World.Frame(FrameTime);
        Hear();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    public void Wait(double seconds)
    {
        if (seconds < 0 || double.IsNaN(seconds))
            throw new DriveException("wait takes a number of seconds");
        Frames((int)Math.Round(seconds * options.Fps));
    }

    /// <summary>Presses the middle of the object for a frame, then lets go for a frame.</summary>
    public void Tap(string name) => TapAt(PixelOf(name));

    /// <summary>Presses the middle of the object; an error when something else would take the touch.</summary>
    public void Press(string name) => World.Input.Down(PixelOf(name));

    public void Release() => World.Input.Up(World.Input.Pixel);

    public void TapAt(float x, float y) => TapAt(new Vector2(x, y));

    /// <summary>A touch at a window pixel, whatever takes it: pressed for a frame, then let go for a frame.</summary>
    public void TapAt(Vector2 pixel)
    {
        World.Input.Down(pixel);
        Frame();
        World.Input.Up(pixel);
        Frame();
    }

    /// <summary>The window pixel at the middle of the object, where nothing else takes the touch.</summary>
    public Vector2 PixelOf(string name)
    {
        var target = Find(name) ?? throw new DriveException($"no active object {name}");
        var point = target.WorldPosition;
        var taker = World.Input.HitTest(point);
        if (taker != target)
            throw new DriveException(taker == null
                ? $"nothing takes a touch at {name}"
                : $"{PathOf(taker)} would take the touch at {name}");
        return World.Input.ToPixel(point);
    }

    /// <summary>Runs frames until the home menu stands.</summary>
    public void Home()
    {
        var limit = (int)(HomeTimeout * options.Fps);
        for (var i = 0; i <= limit; i++)
        {
            if (World.Find(HomeObject) != null)
                return;
            Frame();
        }
        throw new DriveException($"no {HomeObject} after {HomeTimeout} s");
    }

    public JsonObject Dump(string name) =>
        Find(name) is { } o ? ObjectDump.Of(o) : new JsonObject { ["found"] = false };

    public JsonObject Sounds() => new() { ["sounds"] = Strings(World.Audio.TakeStarted()) };

    public JsonObject SettingsJson()
    {
        var json = new JsonObject();
        foreach (var (key, value) in Settings.All)
            json[key] = value is int i ? JsonValue.Create(i) : JsonValue.Create(value.ToString());
        return json;
    }

    public JsonObject Faults() => new()
    {
        ["missing"] = Strings(World.Resources.Missing),
        ["thrown"] = Strings(World.Thrown),
        ["objects"] = World.ObjectCount,
    };

    /// <summary>Draws the window as the app would and writes it as a PNG.</summary>
    public void Shot(string file)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(options.Width, options.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
            painter.Paint(World, canvas, options.Width, options.Height);
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(file));
            if (dir != null)
                Directory.CreateDirectory(dir);
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            using var stream = File.Create(file);
            data.SaveTo(stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DriveException($"cannot write {file}: {e.Message}");
        }
    }

    /// <summary>Random taps and holds all over the window, with random pauses, from the run's seed.</summary>
    public void Monkey(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var pixel = new Vector2(monkey.NextSingle() * options.Width, monkey.NextSingle() * options.Height);
            World.Input.Down(pixel);
            Frames(1 + monkey.Next(MonkeyLongestHold));
            World.Input.Up(pixel);
            Frames(1 + monkey.Next(MonkeyLongestPause));
        }
    }

    /// <summary>Times frames without drawing: median and slowest, and bytes allocated per frame.</summary>
    public JsonObject Bench(int frames)
    {
        if (frames <= 0)
            throw new DriveException("bench takes a number of frames above 0");
        var times = new double[frames];
        var clock = new Stopwatch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            World.Frame(FrameTime);
            times[i] = clock.Elapsed.TotalMilliseconds;
            // What the device would do on its own thread is not the frame's cost.
            Hear();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        return new JsonObject
        {
            ["median_ms"] = Math.Round(times[frames / 2], 4),
            ["max_ms"] = Math.Round(times[^1], 4),
            ["bytes_per_frame"] = allocated / frames,
        };
    }

    /// <summary>An active object by name, or "ancestor/name" for an active descendant of an active ancestor.</summary>
    public SceneObject? Find(string name)
    {
        if (World.Find(name) is { } direct)
            return direct;
        var slash = name.IndexOf('/');
        if (slash <= 0 || World.Find(name[..slash]) is not { } ancestor)
            return null;
        var rest = name[(slash + 1)..];
        if (ancestor.Find(rest) is { ActiveInHierarchy: true } byPath)
            return byPath;
        return Descendant(ancestor, rest);
    }

    static SceneObject? Descendant(SceneObject o, string name)
    {
        foreach (var child in o.Children)
        {
            if (!child.ActiveSelf || child.IsDestroyed)
                continue;
            if (child.Name == name)
                return child;
            if (Descendant(child, name) is { } deeper)
                return deeper;
        }
        return null;
    }

    static string PathOf(SceneObject o) => o.Parent is { } p ? $"{p.Name}/{o.Name}" : o.Name;

    static JsonArray Strings(IEnumerable<string> items)
    {
        var array = new JsonArray();
        foreach (var s in items)
            array.Add(s);
        return array;
    }

    internal static float Number(string text, string what) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v
            : throw new DriveException($"{what}: not a number: {text}");

    public void Dispose()
    {
        StopRecording();
        painter.Dispose();
    }
}
