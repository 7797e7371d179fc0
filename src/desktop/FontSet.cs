/*
 * Loads one typeface and text shaper for each script the content names a font file for, all in the
 * constructor. Lookups then only read the table, and a script without an entry gets the Latin
 * pair. The set owns the pairs, so callers must not dispose them or use them after the set is
 * disposed.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using ToyPhone.Platform;

namespace ToyPhone.Desktop;

/// <summary>The content's faces by script role, each with its shaper; a missing face falls back to the Latin one.</summary>
public sealed class FontSet : IDisposable
{
    readonly Dictionary<Script, (SKTypeface Face, SKShaper Shaper)> faces = [];

    public FontSet(ContentIndex content)
    {
        foreach (var script in Enum.GetValues<Script>())
        {
            var role = script.ToString().ToLowerInvariant();
            if (!content.Fonts.TryGetValue(role, out var file))
                continue;
            var face = SKTypeface.FromFile(content.FileOf(file));
            if (face != null)
                faces[script] = (face, new SKShaper(face));
        }
        // For indexes the Latin entry directly, so one must exist even when the content has no
        // usable Latin font.
        if (!faces.ContainsKey(Script.Latin))
        {
            var fallback = SKTypeface.Default;
            faces[Script.Latin] = (fallback, new SKShaper(fallback));
        }
    }

    public (SKTypeface Face, SKShaper Shaper) For(Script script) =>
        faces.TryGetValue(script, out var f) ? f : faces[Script.Latin];

    public void Dispose()
    {
        foreach (var (face, shaper) in faces.Values)
        {
            shaper.Dispose();
            face.Dispose();
        }
        faces.Clear();
    }
}
