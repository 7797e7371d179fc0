using SkiaSharp;

namespace ToyPhone.Desktop;

/// <summary>
/// Shapes text with HarfBuzz, one run per script with that script's face, runs laid right to left when
/// the text begins in Arabic. Every text is shaped and built at one nominal size and drawn scaled, so its
/// outlines are exact however small its own size and however large it is drawn. Results are cached by
/// text, boldness and size.
/// </summary>
public sealed class TextShaper(FontSet fonts) : IDisposable
{
    // Labels of a whole screen fit many times over; past this the oldest half goes.
    const int CacheLimit = 1024;
    const float LineSpacing = 1.1f;

    // Outlines made at a label's own size (display units, about one unit high) would be coarser than a
    // pixel once drawn; glyph bounds come in whole units of the size too. Both are made at this size.
    const float NominalSize = 256;

    // A face lighter than this is emboldened where bold is asked for; a bold face is drawn as it is.
    const int BoldWeight = (int)SKFontStyleWeight.SemiBold;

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
            Embolden = bold && fonts.For(script).Face.FontWeight < BoldWeight,
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
        };

    ShapedText Layout(string text, bool bold, float size)
    {
        var scale = size / NominalSize;
        var lines = new List<(SKTextBlob?, float)>();
        var lineInks = new List<SKRect>();
        float ascent, descent, inkTop = 0, inkBottom = 0;
        // Spaces at a line's ends have no ink: a line is centred on its letters.
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries))
        {
            var runs = ScriptRuns.Split(line);
            if (ScriptRuns.IsRightToLeft(line))
                runs.Reverse();
            using var builder = new SKTextBlobBuilder();
            var x = 0f;
            var lineInk = SKRect.Empty;
            foreach (var (script, runText) in runs)
            {
                using var font = FontFor(script, bold, NominalSize);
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
                    font.GetGlyphWidths(glyphs, Span<float>.Empty, bounds, null);
                    for (var g = 0; g < count; g++)
                    {
                        inkTop = MathF.Min(inkTop, (bounds[g].Top + positions[g].Y) * scale);
                        inkBottom = MathF.Max(inkBottom, (bounds[g].Bottom + positions[g].Y) * scale);
                        if (!bounds[g].IsEmpty)
                            lineInk = Union(lineInk, SKRect.Create(positions[g].X + bounds[g].Left, positions[g].Y + bounds[g].Top,
                                bounds[g].Width, bounds[g].Height));
                    }
                }
                x += result.Width;
            }
            lines.Add((x > 0 ? builder.Build() : null, x * scale));
            lineInks.Add(lineInk);
        }
        // Every script is fitted by the Latin face's line, grown only where its letters really reach
        // further: the Arabic and Devanagari faces reserve much more room above and below, which would
        // make their labels look smaller than their neighbours'.
        using (var latin = FontFor(Script.Latin, bold, NominalSize))
        {
            ascent = MathF.Max(-latin.Metrics.Ascent * scale, -inkTop);
            descent = MathF.Max(latin.Metrics.Descent * scale, inkBottom);
        }
        var lineHeight = (ascent + descent) * LineSpacing;
        var ink = SKRect.Empty;
        for (var i = 0; i < lines.Count; i++)
            if (!lineInks[i].IsEmpty)
                ink = Union(ink, SKRect.Create(lineInks[i].Left * scale - lines[i].Item2 / 2, lineInks[i].Top * scale + i * lineHeight,
                    lineInks[i].Width * scale, lineInks[i].Height * scale));
        return new ShapedText(lines, ascent, descent, lineHeight, scale, ink);
    }

    static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : SKRect.Union(a, b);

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
