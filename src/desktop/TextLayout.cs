using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Desktop;

/// <summary>
/// Lays a label out in its box: the shaped lines and the scale that fits them. A label that may take
/// several lines breaks at the spaces, or the soft hyphens of a long word, that draw it largest; one
/// line wins a tie, so a text that fits stays whole. A word broken at a soft hyphen shows a hyphen.
/// </summary>
public sealed class TextLayout(TextShaper shaper)
{
    public const char SoftHyphen = '\u00ad';

    // Past this many texts laid out the choices start again; a screen's labels fit many times over.
    const int MostChoices = 512;

    readonly Dictionary<TextSpec, string> broken = [];

    public (ShapedText Shaped, float Scale) Of(TextLabel t) => Of(TextSpec.Of(t));

    /// <summary>Lays out what a label shows, also for one not yet drawn (the warm-up's).</summary>
    public (ShapedText Shaped, float Scale) Of(TextSpec t)
    {
        var text = t.Lines > 1 && t.Text.AsSpan().IndexOfAny(' ', SoftHyphen) >= 0 ? Broken(t) : t.Text;
        var shaped = shaper.Shape(text, t.Bold, t.Size);
        return (shaped, Fit(shaped, t.Box, t.Outline));
    }

    /// <summary>The size a label's letters are drawn at, in its own units: its font size times the fit.</summary>
    public float DrawnSize(TextLabel t) => t.FontSize * Of(t).Scale;

    /// <summary>The scale that fits shaped text and its outline into the box, at most 1.</summary>
    public static float Fit(ShapedText shaped, Vector2 box, float outlineWidth)
    {
        var w = shaped.Width + outlineWidth * 2;
        var h = shaped.Height + outlineWidth * 2;
        if (w <= 0 || h <= 0)
            return 1;
        return MathF.Min(1, MathF.Min(box.X / w, box.Y / h));
    }

    string Broken(TextSpec t)
    {
        if (broken.TryGetValue(t, out var chosen))
            return chosen;
        if (broken.Count >= MostChoices)
            broken.Clear();
        var places = new List<int>();
        for (var i = 0; i < t.Text.Length; i++)
            if (t.Text[i] is ' ' or SoftHyphen)
                places.Add(i);
        var best = WithBreaks(t.Text, []);
        var bestScale = Fit(shaper.Shape(best, t.Bold, t.Size), t.Box, t.Outline);
        foreach (var breaks in Breaks(places, 0, Math.Min(t.Lines - 1, places.Count)))
        {
            var text = WithBreaks(t.Text, breaks);
            var scale = Fit(shaper.Shape(text, t.Bold, t.Size), t.Box, t.Outline);
            if (scale > bestScale)
                (best, bestScale) = (text, scale);
        }
        return broken[t] = best;
    }

    // A space chosen for a break becomes one; a soft hyphen chosen becomes a hyphen and a break, the rest vanish.
    static string WithBreaks(string text, List<int> breaks)
    {
        var lines = new System.Text.StringBuilder(text.Length + breaks.Count);
        for (var i = 0; i < text.Length; i++)
        {
            if (breaks.Contains(i))
                lines.Append(text[i] == SoftHyphen ? "-\n" : "\n");
            else if (text[i] != SoftHyphen)
                lines.Append(text[i]);
        }
        return lines.ToString();
    }

    // Every choice of one to `most` of the places from `from` on, fewer breaks first at each step.
    static IEnumerable<List<int>> Breaks(List<int> places, int from, int most)
    {
        if (most == 0)
            yield break;
        for (var i = from; i < places.Count; i++)
        {
            yield return [places[i]];
            foreach (var more in Breaks(places, i + 1, most - 1))
                yield return [places[i], .. more];
        }
    }
}

/// <summary>What a label's layout depends on.</summary>
public readonly record struct TextSpec(string Text, bool Bold, float Size, Vector2 Box, float Outline, int Lines)
{
    public static TextSpec Of(TextLabel t) => new(t.Text, t.Bold, t.FontSize, t.Box, t.OutlineWidth, t.MaxLines);
}
