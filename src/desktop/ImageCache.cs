using System.Diagnostics;
using SkiaSharp;

namespace ToyPhone.Desktop;

/// <summary>
/// Decoded pictures by file, each kept no larger than the largest size it has been drawn at, and the
/// least recently drawn dropped once the total passes a memory budget. Pictures are decoded on worker
/// threads; a frame waits for them only up to <see cref="FrameWait"/> in all, and draws a picture that
/// is not ready yet (or only smaller) in a later frame.
/// </summary>
public sealed class ImageCache(string folder, long budgetBytes = ImageCache.DefaultBudget) : IDisposable
{
    public const long DefaultBudget = 128L << 20;

    // A picture asked for larger than it was first decoded is growing: it is decoded a little above the
    // size asked, so it is not decoded every frame. A first decode is of the size drawn.
    const float Headroom = 1.25f;
    // Few threads of its own: every thread that decodes keeps a heap of its own in the C library, and
    // the pool would spread decodes over many.
    const int Decoders = 2;

    sealed record Decoded(SKImage? Image, SKSizeI Full);

    sealed class Entry
    {
        public SKImage? Image;
        public SKSizeI Full;
        public long Used;
        public bool Broken;
        public Task<Decoded>? Pending;
    }

    readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    readonly Stopwatch frameClock = new();
    readonly DecodeQueue queue = new(Decoders);
    long bytes;
    long clock;
    bool trimDue;

    public long Bytes => bytes;

    /// <summary>
    /// The drawing context of the frame, when it draws on the graphics card: a decoded picture is moved
    /// there as it comes in, so it is not held twice, in memory and as a texture.
    /// </summary>
    public GRContext? Gpu { get; set; }

    /// <summary>How long one frame may wait for decoding in all; null waits for every picture (pictures and tests).</summary>
    public TimeSpan? FrameWait { get; set; }

    /// <summary>
    /// Starts a frame's waiting allowance. Once a run of decodes is over, the memory they freed (each
    /// picture is read at full size, then scaled) goes back to the system, from a worker.
    /// </summary>
    public void BeginFrame()
    {
        frameClock.Restart();
        if (trimDue && queue.Idle)
        {
            trimDue = false;
            queue.Post(NativeHeap.Trim);
        }
    }

    /// <summary>Pictures are being decoded or wait for it.</summary>
    public bool Busy => !queue.Idle;

    /// <summary>Hands the C library's free pages back once the finalizers that free native memory have run.</summary>
    public void TrimWhenFinalized() => queue.Post(static () =>
    {
        GC.WaitForPendingFinalizers();
        NativeHeap.Trim();
    });

    /// <summary>Starts decoding the picture at the given size if it is not there yet; never waits.</summary>
    public void Request(string file, int wantWidth, int wantHeight)
    {
        var e = EntryOf(file);
        if (!e.Broken && !Fits(e, wantWidth, wantHeight))
            Collect(e, file, wantWidth, wantHeight, wait: false);
    }

    /// <summary>
    /// The picture, decoded at least at the given pixel size (or in full) when it is ready in time;
    /// otherwise what is there already, which may be smaller or null. Null too when unreadable.
    /// </summary>
    public SKImage? Get(string file, int wantWidth, int wantHeight)
    {
        var e = EntryOf(file);
        e.Used = ++clock;
        if (e.Broken)
            return null;
        if (!Fits(e, wantWidth, wantHeight))
            Collect(e, file, wantWidth, wantHeight, wait: true);
        return e.Image;
    }

    Entry EntryOf(string file)
    {
        if (!entries.TryGetValue(file, out var e))
            entries[file] = e = new Entry();
        return e;
    }

    static bool Fits(Entry e, int wantWidth, int wantHeight) =>
        e.Image is { } have && (have.Width >= wantWidth || have.Width >= e.Full.Width)
        && (have.Height >= wantHeight || have.Height >= e.Full.Height);

    // Takes in a finished decode, starts one at the wanted size when none is on its way, and waits for it
    // as long as the frame's allowance lets.
    void Collect(Entry e, string file, int wantWidth, int wantHeight, bool wait)
    {
        if (e.Pending is { IsCompleted: true })
            Install(e);
        if (e.Broken || Fits(e, wantWidth, wantHeight))
            return;
        if (e.Pending == null)
        {
            var path = Path.Combine(folder, file);
            var headroom = e.Image == null ? 1 : Headroom;
            e.Pending = queue.Run(() => Decode(path, wantWidth, wantHeight, headroom));
            trimDue = true;
        }
        if (!wait)
            return;
        var pending = e.Pending;
        if (FrameWait is not { } allowance)
            pending.Wait();
        else
        {
            var left = allowance - frameClock.Elapsed;
            if (left <= TimeSpan.Zero || !pending.Wait(left))
                return;
        }
        Install(e);
        if (!Fits(e, wantWidth, wantHeight) && !e.Broken)
            Collect(e, file, wantWidth, wantHeight, wait);
    }

    void Install(Entry e)
    {
        var done = e.Pending!.Result;
        e.Pending = null;
        trimDue = true;
        if (done.Image == null)
        {
            e.Broken = true;
            return;
        }
        e.Full = done.Full;
        Replace(e, Uploaded(done.Image));
        Trim(e);
    }

    SKImage Uploaded(SKImage image)
    {
        if (Gpu is not { } gpu || image.ToTextureImage(gpu) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }

    static Decoded Decode(string path, int wantWidth, int wantHeight, float headroom)
    {
        using var bitmap = SKBitmap.Decode(path);
        if (bitmap == null)
            return new Decoded(null, default);
        var full = new SKSizeI(bitmap.Width, bitmap.Height);
        var scale = MathF.Min(1, MathF.Max(wantWidth * headroom / bitmap.Width, wantHeight * headroom / bitmap.Height));
        var w = Math.Max(1, (int)MathF.Ceiling(bitmap.Width * scale));
        var h = Math.Max(1, (int)MathF.Ceiling(bitmap.Height * scale));
        if (w >= bitmap.Width && h >= bitmap.Height)
            return new Decoded(SKImage.FromBitmap(bitmap), full);
        using var small = bitmap.Resize(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul),
            new SKSamplingOptions(SKCubicResampler.Mitchell));
        return new Decoded(SKImage.FromBitmap(small), full);
    }

    void Replace(Entry e, SKImage? image)
    {
        if (e.Image is { } old)
        {
            bytes -= SizeOf(old);
            old.Dispose();
        }
        e.Image = image;
        if (image != null)
            bytes += SizeOf(image);
    }

    void Trim(Entry keep)
    {
        while (bytes > budgetBytes)
        {
            Entry? oldest = null;
            foreach (var e in entries.Values)
                if (e != keep && e.Image != null && (oldest == null || e.Used < oldest.Used))
                    oldest = e;
            if (oldest == null)
                return;
            Replace(oldest, null);
        }
    }

    static long SizeOf(SKImage image) => (long)image.Width * image.Height * 4;

    public void Dispose()
    {
        foreach (var e in entries.Values)
        {
            if (e.Pending is { } pending)
            {
                pending.Wait();
                pending.Result.Image?.Dispose();
                e.Pending = null;
            }
            Replace(e, null);
        }
        entries.Clear();
        queue.Dispose();
    }
}
