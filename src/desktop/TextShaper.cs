using SkiaSharp;

namespace ToyPhone.Desktop;

/// <summary>
/// Shapes text with HarfBuzz, one run per script with that script's face, runs laid right to left when
/// the text begins in Arabic. Results are cached by text, boldness and size.
/// </summary>
public sealed class TextShaper(FontSet fonts) : IDisposable
{
    // Labels of a whole screen fit many times over; past this the oldest half goes.
    const int CacheLimit = 1024;
    const float LineSpacing = 1.1f;

    // Glyph bounds come in whole pixels of the size asked for, so a label sized in display units (about
    // one unit high) would measure a whole unit of ink below the line. Ink is measured at this size instead.
    const float InkMeasureSize = 256;

    readonly Dictionary<(string Text, bool Bold, float Size), (ShapedText Shaped, long Used)> cache = [];
    long clock;

    public ShapedText Shape(string text, bool bold, float size)
    {
        var key = (text, bold, size);
        if (cache.TryGetValue(key, out var hit))
        {
            cache[key] = (hit.Shaped, ++clock);
            return hit.Shaped;
        }
        if (cache.Count >= CacheLimit)
            DropOldest();
        var shaped = Layout(text, bold, size);
        cache[key] = (shaped, ++clock);
        return shaped;
    }

    public SKFont FontFor(Script script, bool bold, float size) =>
        new(fonts.For(script).Face, size)
        {
            Embolden = bold,
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
        };

    ShapedText Layout(string text, bool bold, float size)
    {
        var lines = new List<(SKTextBlob?, float)>();
        float ascent, descent, inkTop = 0, inkBottom = 0;
        foreach (var line in text.Split('\n'))
        {
            var runs = ScriptRuns.Split(line);
            if (ScriptRuns.IsRightToLeft(line))
                runs.Reverse();
            using var builder = new SKTextBlobBuilder();
            var x = 0f;
            foreach (var (script, runText) in runs)
            {
                using var font = FontFor(script, bold, size);
                var result = fonts.For(script).Shaper.Shape(runText, x, 0, font);
                var count = result.Codepoints.Length;
                if (count > 0)
                {
                    var run = builder.AllocatePositionedRun(font, count);
                    var glyphs = run.Glyphs;
                    var positions = run.Positions;
                    for (var g = 0; g < count; g++)
                    {
                        glyphs[g] = (ushort)result.Codepoints[g];
                        positions[g] = result.Points[g];
                    }
                    var bounds = new SKRect[count];
                    using (var measure = FontFor(script, bold, InkMeasureSize))
                        measure.GetGlyphWidths(glyphs, Span<float>.Empty, bounds, null);
                    var inkScale = size / InkMeasureSize;
                    for (var g = 0; g < count; g++)
                    {
                        inkTop = MathF.Min(inkTop, bounds[g].Top * inkScale + positions[g].Y);
                        inkBottom = MathF.Max(inkBottom, bounds[g].Bottom * inkScale + positions[g].Y);
                    }
                }
                x += result.Width;
            }
            lines.Add((x > 0 ? builder.Build() : null, x));
        }
        // Every script is fitted by the Latin face's line, grown only where its letters really reach
        // further: the Arabic and Devanagari faces reserve much more room above and below, which would
        // make their labels look smaller than their neighbours'.
        using (var latin = FontFor(Script.Latin, bold, size))
        {
            ascent = MathF.Max(-latin.Metrics.Ascent, -inkTop);
            descent = MathF.Max(latin.Metrics.Descent, inkBottom);
        }
        return new ShapedText(lines, ascent, descent, (ascent + descent) * LineSpacing);
    }

    void DropOldest()
    {
        var cut = clock - CacheLimit / 2;
        foreach (var (key, value) in cache.ToArray())
            if (value.Used <= cut)
            {
                value.Shaped.Dispose();
                cache.Remove(key);
            }
    }

    public void Dispose()
    {
        foreach (var (shaped, _) in cache.Values)
            shaped.Dispose();
        cache.Clear();
    }
}
