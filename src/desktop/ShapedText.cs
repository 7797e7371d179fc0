using SkiaSharp;

namespace ToyPhone.Desktop;

/// <summary>
/// A text laid out at one font size: a blob per line, its width and the line height. The blobs are built
/// at the shaper's nominal size and drawn scaled by <see cref="BlobScale"/>; every measure is at the size asked for.
/// </summary>
public sealed class ShapedText(List<(SKTextBlob? Blob, float Width)> lines, float ascent, float descent, float lineHeight,
    float blobScale, SKRect ink) : IDisposable
{
    public IReadOnlyList<(SKTextBlob? Blob, float Width)> Lines => lines;

    public float Width { get; } = lines.Count == 0 ? 0 : lines.Max(static l => l.Width);

    /// <summary>From the top of the first line's ascent to the bottom of the last line's descent.</summary>
    public float Height => lines.Count == 0 ? 0 : ascent + descent + lineHeight * (lines.Count - 1);

    public float Ascent => ascent;

    public float LineHeight => lineHeight;

    /// <summary>What the letters cover, each line centred on x = 0, the first line's baseline at y = 0, y down.</summary>
    public SKRect Ink => ink;

    /// <summary>How much a blob is scaled to stand at the size asked for.</summary>
    public float BlobScale => blobScale;

    public void Dispose()
    {
        foreach (var (blob, _) in lines)
            blob?.Dispose();
    }
}
