using SkiaSharp;

namespace ToyPhone.Desktop;

/// <summary>
/// Decoded pictures by file, each kept no larger than the largest size it has been drawn at, and the
/// least recently drawn dropped once the total passes a memory budget.
/// </summary>
public sealed class ImageCache(string folder, long budgetBytes = ImageCache.DefaultBudget) : IDisposable
{
    public const long DefaultBudget = 128L << 20;

    // Decodes a little above the drawn size, so a gently growing sprite is not decoded every frame.
    const float Headroom = 1.25f;

    sealed class Entry
    {
        public SKImage? Image;
        public SKSizeI Full;
        public long Used;
        public bool Broken;
    }

    readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    long bytes;
    long clock;

    public long Bytes => bytes;

    /// <summary>The picture, decoded at least at the given pixel size (or in full); null when unreadable.</summary>
    public SKImage? Get(string file, int wantWidth, int wantHeight)
    {
        if (!entries.TryGetValue(file, out var e))
            entries[file] = e = new Entry();
        e.Used = ++clock;
        if (e.Broken)
            return null;
        if (e.Image is { } have && (have.Width >= wantWidth || have.Width >= e.Full.Width)
            && (have.Height >= wantHeight || have.Height >= e.Full.Height))
            return have;
        Decode(file, e, wantWidth, wantHeight);
        Trim(e);
        return e.Image;
    }

    void Decode(string file, Entry e, int wantWidth, int wantHeight)
    {
        using var bitmap = SKBitmap.Decode(Path.Combine(folder, file));
        if (bitmap == null)
        {
            e.Broken = true;
            return;
        }
        e.Full = new SKSizeI(bitmap.Width, bitmap.Height);
        var scale = MathF.Min(1, MathF.Max(wantWidth * Headroom / bitmap.Width, wantHeight * Headroom / bitmap.Height));
        var w = Math.Max(1, (int)MathF.Ceiling(bitmap.Width * scale));
        var h = Math.Max(1, (int)MathF.Ceiling(bitmap.Height * scale));
        SKImage image;
        if (w >= bitmap.Width && h >= bitmap.Height)
            image = SKImage.FromBitmap(bitmap);
        else
        {
            using var small = bitmap.Resize(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul),
                new SKSamplingOptions(SKCubicResampler.Mitchell));
            image = SKImage.FromBitmap(small);
        }
        Replace(e, image);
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
            Replace(e, null);
        entries.Clear();
    }
}
