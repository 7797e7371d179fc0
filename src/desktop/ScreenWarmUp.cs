using System.Collections.Concurrent;
using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Desktop;

/// <summary>
/// Finds, while the splash shows, the pictures the first screens will draw (and at what pixel size) and
/// the texts they will show: on a worker thread it plays the run's opening in worlds of its own (no
/// sound, settings in memory, nothing shown), once to the home menu and once more for each key there,
/// tapped. The painter decodes and shapes what it finds ahead, and the live mixer decodes the sounds
/// started, so opening a screen for the first time does not wait for its pictures, text or voice.
/// </summary>
public sealed class ScreenWarmUp
{
    const float Step = 0.02f;
    // Long enough for the splash to hand over to the home menu and its keys to rise into place.
    const float OpeningSeconds = 5;
    // Long enough for a screen to open and show its first items.
    const float ScreenSeconds = 1.5f;
    const int MostKeys = 40;
    const int MostInnerKeys = 12;
    const float InnerSeconds = 0.5f;
    const string GamesMenu = "botoesjogos(Clone)/";

    readonly ConcurrentQueue<(string File, int Width, int Height)> found = new();
    readonly HashSet<(string, int, int)> seen = [];
    readonly ConcurrentQueue<LabelLayoutKey> texts = new();
    readonly HashSet<LabelLayoutKey> textsSeen = [];
    readonly ConcurrentQueue<string> sounds = new();
    readonly HashSet<string> soundsSeen = [];
    readonly HashSet<string> longClips;
    readonly Mixer? liveMixer;
    readonly RunOptions options;
    readonly DebugLog log;
    readonly int width;
    readonly int height;

    ScreenWarmUp(World live, int width, int height)
    {
        log = live.Log;
        this.width = width;
        this.height = height;
        var settings = new MemorySettings();
        foreach (var (key, value) in live.Settings.All)
            if (value is int i)
                settings.SetInt(key, i);
            else if (value is string s)
                settings.SetText(key, s);
        options = live.Options with
        {
            Settings = settings,
            Services = new HeadlessServices(live.Services.SystemLanguage, width, height),
            Push = new UnavailablePushClient(),
            Log = new DebugLog(),
            // Silent: it only notes which sounds the screens start, for the live mixer to decode ahead.
            Mixer = new Mixer(live.Options.Mixer?.OutputRate ?? 48000, file =>
            {
                sounds.Enqueue(file);
                return null;
            }),
        };
        liveMixer = live.Options.Mixer;
        longClips = [.. live.Options.Content.Clips.Values
            .Where(static c => c.Seconds > ClipDecoder.StreamedLongerThan).Select(static c => c.File)];
        StartScene = live.SceneName;
    }

    string StartScene { get; }

    /// <summary>Starts looking on a background thread, from the scene the live world is in.</summary>
    public static ScreenWarmUp Start(World live, int width, int height)
    {
        var warm = new ScreenWarmUp(live, width, height);
        new Thread(warm.Explore) { IsBackground = true, Name = "screen warm-up", Priority = ThreadPriority.BelowNormal }.Start();
        return warm;
    }

    /// <summary>The next picture found, with the pixel size it is drawn at.</summary>
    public bool TryTake(out (string File, int Width, int Height) picture) => found.TryDequeue(out picture);

    /// <summary>The next text found, as a label shows it.</summary>
    public bool TryTakeText(out LabelLayoutKey text) => texts.TryDequeue(out text);

    void Explore()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            var home = Open();
            Harvest(home);
            var keys = TouchPoints(home);
            foreach (var key in keys.Values)
            {
                var world = Open();
                Tap(world, key, ScreenSeconds);
                // Then the screen's own keys, one after another: their first touches show and say things too.
                // A screen's keys sit where the home menu's did, so they are told apart by their panel.
                var inner = TouchPoints(world).Where(k => !keys.ContainsKey(k.Key)).Take(MostInnerKeys).ToList();
                foreach (var (name, pixel) in inner)
                {
                    if (!name.StartsWith(GamesMenu, StringComparison.Ordinal))
                    {
                        Tap(world, pixel, InnerSeconds);
                        continue;
                    }
                    // Each key of the games menu opens a game in place of the menu: one world a game.
                    var game = Open();
                    Tap(game, key, InnerSeconds);
                    Tap(game, pixel, ScreenSeconds);
                }
            }
            log.Debug($"warm-up found {seen.Count} pictures, {textsSeen.Count} texts and {soundsSeen.Count} sounds behind {keys.Count} keys in {clock.ElapsedMilliseconds} ms");
        }
        catch (Exception e)
        {
            // Warming up is only a head start: whatever it misses is decoded when first drawn.
            log.Debug($"screen warm-up stopped: {e.Message}");
        }
    }

    void Tap(World world, Vector2 pixel, float seconds)
    {
        world.Input.Down(pixel);
        world.Frame(Step);
        world.Input.Up(pixel);
        Run(world, seconds);
        Harvest(world);
    }

    World Open()
    {
        var world = new World(options);
        world.OpenScene(StartScene);
        Run(world, OpeningSeconds);
        return world;
    }

    static void Run(World world, float seconds)
    {
        for (var t = 0f; t < seconds; t += Step)
            world.Frame(Step);
    }

    // The window pixel of every object that takes a touch at its middle, by "parent/name".
    static Dictionary<string, Vector2> TouchPoints(World world)
    {
        var points = new Dictionary<string, Vector2>();
        foreach (var o in world.AllObjects())
        {
            if (points.Count >= MostKeys)
                break;
            if (!o.ActiveInHierarchy || o.Get<Collider>() == null)
                continue;
            var middle = o.WorldPosition;
            if (world.Input.HitTest(middle) == o)
                points.TryAdd($"{o.Parent?.Name}/{o.Name}", world.Input.ToPixel(middle));
        }
        return points;
    }

    void Harvest(World world)
    {
        // Long clips start quickly without it, and would only crowd the short ones out of the cache.
        while (sounds.TryDequeue(out var file))
            if (soundsSeen.Add(file) && !longClips.Contains(file))
                liveMixer?.Preload(file);
        var view = world.Camera is { IsLive: true } camera ? camera.WorldToWindow(width, height) : Matrix3x2.Identity;
        foreach (var item in DrawOrder.Collect(world))
            if (item.Drawable is Picture { Sprite: { } sprite } picture)
            {
                var (w, h) = SkiaPainter.PixelsWanted(picture, sprite, item.World * view);
                if (seen.Add((sprite.File, w, h)))
                    found.Enqueue((sprite.File, w, h));
            }
            else if (item.Drawable is TextLabel { Text.Length: > 0 } label && textsSeen.Add(LabelLayoutKey.Of(label)))
                texts.Enqueue(LabelLayoutKey.Of(label));
    }
}
