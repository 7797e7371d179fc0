using SkiaSharp;

namespace ToyPhone.Desktop;

/// <summary>A text laid out at one font size: a blob per line, its width and the line height.</summary>
public sealed class ShapedText(List<(SKTextBlob? Blob, float Width)> lines, float ascent, float descent, float lineHeight)
    : IDisposable
{
    public IReadOnlyList<(SKTextBlob? Blob, float Width)> Lines => lines;

    public float Width { get; } = lines.Count == 0 ? 0 : lines.Max(static l => l.Width);

    /// <summary>From the top of the first line's ascent to the bottom of the last line's descent.</summary>
    public float Height => lines.Count == 0 ? 0 : ascent + descent + lineHeight * (lines.Count - 1);

    public float Ascent => ascent;

    public float LineHeight => lineHeight;

    public void Dispose()
    {
        foreach (var (blob, _) in lines)
            blob?.Dispose();
    }
}
