/*
 * Opens one face per script from the baked content, splits each text seen by the walk into runs of
 * one script, and looks up each visible character in that script's face. Gaps are collected first,
 * so one failure lists them all.
 */
using System.Text;
using SkiaSharp;
using ToyPhone.Desktop;

namespace ToyPhone.Toy.Tests;

/// <summary>The four faces have a glyph for every character of every text the walk saw.</summary>
public class FontTests
{
    [Fact]
    public void The_faces_have_every_character_the_toy_shows()
    {
        var content = ToyRun.Baked;
        // The content's font keys are the Script names in lower case, so a new Script value needs
        // a font entry too.
        var faces = Enum.GetValues<Script>().ToDictionary(s => s,
            s => new SKFont(SKTypeface.FromFile(content.FileOf(content.Fonts[s.ToString().ToLowerInvariant()]))));
        try
        {
            var texts = Walk.All.Runs.Values.SelectMany(r => r.Texts).ToHashSet();
            // Without any text the check below would pass having tested nothing.
            Assert.NotEmpty(texts);
            var lacking = new SortedSet<string>(StringComparer.Ordinal);
            // Glyph 0 is a font's mark for a missing character. Another face having the character
            // does not help, since only the face of the run's script is asked.
            foreach (var text in texts)
                foreach (var (script, run) in ScriptRuns.Split(text))
                    foreach (var rune in run.EnumerateRunes())
                        if (Shown(rune) && faces[script].GetGlyph(rune.Value) == 0)
                            lacking.Add($"{script} U+{rune.Value:X4} {rune} in \"{text}\"");
            Assert.True(lacking.Count == 0, string.Join("\n", lacking));
        }
        finally
        {
            foreach (var font in faces.Values)
            {
                // The typeface is reached through the font, so it is disposed of first.
                font.Typeface.Dispose();
                font.Dispose();
            }
        }
    }

    // Spaces, line breaks and joiners draw nothing, so no face needs them.
    static bool Shown(Rune rune) =>
        !Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune) && Rune.GetUnicodeCategory(rune) != System.Globalization.UnicodeCategory.Format;
}
