using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using ToyPhone.Platform;
using static SDL.SDL3;

namespace ToyPhone.Desktop;

/// <summary>The desktop window: runs a world's frames, draws them, feeds it the pointer and ends cleanly.</summary>
public sealed unsafe class SdlHost : IDisposable
{
    public const string Title = "Toy Phone";

    // Room left for the title bar and borders when the window is as tall as the desktop.
    const int DecorationMargin = 48;
    const int HiddenWaitMs = 200;
    // A window frame waits at most this long in all for pictures being decoded; the rest show a frame later.
    static readonly TimeSpan PictureWait = TimeSpan.FromMilliseconds(4);

    readonly DebugLog log;
    readonly SDL_Window* window;
    readonly IFrameTarget target;
    readonly List<PosixSignalRegistration> signals = [];
    AudioOutput? audio;
    volatile bool quit;
    bool presented;

    SdlHost(DebugLog log, SDL_Window* window, IFrameTarget target)
    {
        this.log = log;
        this.window = window;
        this.target = target;
        Services = new DesktopServices(log);
        WindowGone.Watch(window);
        UpdateSize();
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM })
            signals.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                quit = true;
            }));
    }

    public DesktopServices Services { get; }

    public string Renderer => target.Name;

    /// <summary>Opens the window; throws <see cref="HostException"/> with a plain reason when there is no display.</summary>
    public static SdlHost Open(HostOptions options, DebugLog log, string? iconFile = null)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new HostException($"no display ({SDL_GetError()}): run it on a desktop, or set DISPLAY (for example under Xvfb)");
        var (w, h) = options.Size ?? PortraitSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (options.Fullscreen)
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        SDL_Window* window = null;
        IFrameTarget? target = null;
        if (!options.Software)
        {
            window = SDL_CreateWindow(Title, w, h, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (window != null && (target = GlTarget.TryCreate(window)) == null)
            {
                SDL_DestroyWindow(window);
                window = null;
            }
        }
        if (window == null)
        {
            window = SDL_CreateWindow(Title, w, h, flags);
            if (window == null || (target = RasterTarget.TryCreate(window)) == null)
                throw new HostException($"cannot open a window ({SDL_GetError()})");
        }
        SetIcon(window, iconFile, log);
        log.Info($"window {w}x{h}, drawing with {target!.Name}");
        return new SdlHost(log, window, target);
    }

    /// <summary>Starts sound through the mixer; false (logged) when there is no audio device.</summary>
    public bool StartAudio(Mixer mixer)
    {
        audio = AudioOutput.Open(mixer, log);
        return audio != null;
    }

    /// <summary>The audio device's buffering in milliseconds; NaN without sound.</summary>
    public double AudioBufferMs => audio?.BufferMs ?? double.NaN;

    public void RequestQuit() => quit = true;

    /// <summary>Runs frames until the window closes or the process is asked to stop.</summary>
    public void Run(World world, SkiaPainter painter)
    {
        var router = new PointerRouter(world.Input);
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        while (!Closing())
        {
            if (IsHidden())
            {
                SDL_Event e;
                if (SDL_WaitEventTimeout(&e, HiddenWaitMs))
                    Handle(in e, router);
                last = clock.Elapsed.TotalSeconds;
                continue;
            }
            if (!PumpEvents(router))
                break;
            var now = clock.Elapsed.TotalSeconds;
            world.Frame((float)(now - last));
            last = now;
            Draw(world, painter);
            Throttle(clock, now, world.Services.FrameRateTarget);
        }
    }

    /// <summary>Hands waiting window events to the router; false once the app is asked to stop.</summary>
    public bool PumpEvents(PointerRouter router)
    {
        SDL_Event ev;
        while (SDL_PollEvent(&ev))
            Handle(in ev, router);
        return !Closing();
    }

    // A window destroyed from outside ends the run as a close request does.
    bool Closing()
    {
        if (!quit && WindowGone.Noticed)
        {
            log.Info("the window was closed from outside");
            quit = true;
        }
        return quit;
    }

    /// <summary>Paints the world into the window and shows it.</summary>
    public void Draw(World world, SkiaPainter painter)
    {
        var (pw, ph) = Services.ScreenSize;
        painter.Images.FrameWait = PictureWait;
        painter.Paint(world, target.Begin(pw, ph), pw, ph);
        Present();
        Tidy.AfterFrame(world, painter.Images);
    }

    /// <summary>What gives memory back while the toy rests.</summary>
    public RestTidy Tidy { get; } = new();

    /// <summary>Paints one frame of the window's pixel size with any painter and shows it.</summary>
    public void Draw(Action<SKCanvas, int, int> paint)
    {
        var (pw, ph) = Services.ScreenSize;
        paint(target.Begin(pw, ph), pw, ph);
        Present();
    }

    /// <summary>Turns waiting for the display's refresh on or off.</summary>
    public void SetVsync(bool on) => target.SetVsync(on);

    void Present()
    {
        target.Present();
        if (presented)
            return;
        presented = true;
        using var self = Process.GetCurrentProcess();
        log.Info($"first frame {(DateTime.Now - self.StartTime).TotalMilliseconds:F0} ms after start");
    }

    // The frame-rate target is a ceiling: vsync may already hold us back, and the rest is slept.
    static void Throttle(Stopwatch clock, double frameStart, int target)
    {
        if (target <= 0)
            return;
        var rest = frameStart + 1.0 / target - clock.Elapsed.TotalSeconds;
        if (rest > 0.001)
            Thread.Sleep(TimeSpan.FromSeconds(rest));
    }

    bool IsHidden() =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    void Handle(in SDL_Event e, PointerRouter router)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                quit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                UpdateSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                router.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.which != SDL_TOUCH_MOUSEID:
                router.MouseDown(MousePixel(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.which != SDL_TOUCH_MOUSEID:
                router.MouseUp(MousePixel(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                router.MouseMove(MousePixel(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                router.FingerDown((ulong)e.tfinger.fingerID, FingerPixel(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                router.FingerMove((ulong)e.tfinger.fingerID, FingerPixel(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                router.FingerUp((ulong)e.tfinger.fingerID, FingerPixel(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                router.FingerUp((ulong)e.tfinger.fingerID, FingerPixel(e.tfinger.x, e.tfinger.y), canceledBySystem: true);
                break;
        }
    }

    // Mouse positions come in window coordinates; drawing and hit tests are in pixels.
    Vector2 MousePixel(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    Vector2 FingerPixel(float x, float y)
    {
        var (w, h) = Services.ScreenSize;
        return new Vector2(x * w, y * h);
    }

    void UpdateSize()
    {
        int w, h;
        if (SDL_GetWindowSizeInPixels(window, &w, &h) && w > 0 && h > 0)
            Services.ScreenSize = (w, h);
    }

    static (int, int) PortraitSize()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.h <= 0)
            return (540, 960);
        var h = Math.Max(320, usable.h - DecorationMargin);
        var w = h * 9 / 16;
        if (w > usable.w)
        {
            w = usable.w;
            h = w * 16 / 9;
        }
        return (w, h);
    }

    static void SetIcon(SDL_Window* window, string? file, DebugLog log)
    {
        if (file == null || !File.Exists(file))
            return;
        using var decoded = SKBitmap.Decode(file);
        if (decoded == null)
            return;
        using var rgba = decoded.Copy(SKColorType.Rgba8888);
        if (rgba == null)
            return;
        // RGBA bytes in memory are SDL's ABGR8888 on a little-endian machine.
        var surface = SDL_CreateSurfaceFrom(rgba.Width, rgba.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            rgba.GetPixels(), rgba.RowBytes);
        if (surface == null)
            return;
        if (!SDL_SetWindowIcon(window, surface))
            log.Debug($"no window icon: {SDL_GetError()}");
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        foreach (var s in signals)
            s.Dispose();
        audio?.Dispose();
        target.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}

/// <summary>The window cannot open; the message says what to do.</summary>
public sealed class HostException(string message) : Exception(message);
