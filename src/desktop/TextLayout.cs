using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Desktop;

/// <summary>
/// Lays a label out in its box: the shaped lines and the scale that fits them. A label that may take
/// several lines breaks where that draws it largest: at a space, after a hyphen, or at a soft hyphen of
/// a long word, which then shows a hyphen; one line wins a tie, so a text that fits stays whole. In an
/// arithmetic label the hyphen-minus is drawn as the minus sign, as wide as the plus.
/// </summary>
public sealed class TextLayout(TextShaper shaper) : ITextMeasure
{
    public const char SoftHyphen = '\u00ad';

    // Past this many texts laid out the choices start again; a screen's labels fit many times over.
    const int MostChoices = 512;
    const char MinusSign = '\u2212';
    const char Hyphen = '-';

    readonly Dictionary<LabelLayoutKey, string> drawn = [];

    public (ShapedText Shaped, float Scale) Of(TextLabel t) => Of(LabelLayoutKey.Of(t));

    /// <summary>Lays out what a label shows, also for one not yet drawn (the warm-up's).</summary>
    public (ShapedText Shaped, float Scale) Of(LabelLayoutKey t)
    {
        var text = t.Arithmetic || (t.Lines > 1 && t.Text.AsSpan().IndexOfAny(' ', Hyphen, SoftHyphen) >= 0)
            ? Drawn(t)
            : t.Text;
        var shaped = shaper.Shape(text, t.Bold, t.Size);
        return (shaped, Fit(shaped, t.Box, t.Outline));
    }

    public int LinesOf(TextLabel t) => Of(t).Shaped.Lines.Count;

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

    // The text a label is drawn as, worked out once for its key.
    string Drawn(LabelLayoutKey t)
    {
        if (drawn.TryGetValue(t, out var chosen))
            return chosen;
        if (drawn.Count >= MostChoices)
            drawn.Clear();
        var text = t.Arithmetic ? t.Text.Replace(Hyphen, MinusSign) : t.Text;
        return drawn[t] = t.Lines > 1 ? Broken(text, t) : WithBreaks(text, []);
    }

    string Broken(string whole, LabelLayoutKey t)
    {
        // A line may end at a space, which goes, after a hyphen inside a word, which stays, or at a soft hyphen.
        var places = new List<int>();
        for (var i = 0; i < whole.Length - 1; i++)
            if (whole[i] is ' ' or SoftHyphen || (whole[i] == Hyphen && i > 0))
                places.Add(i);
        var best = WithBreaks(whole, []);
        var bestScale = Fit(shaper.Shape(best, t.Bold, t.Size), t.Box, t.Outline);
        foreach (var breaks in Breaks(places, 0, Math.Min(t.Lines - 1, places.Count)))
        {
            var text = WithBreaks(whole, breaks);
            var scale = Fit(shaper.Shape(text, t.Bold, t.Size), t.Box, t.Outline);
            if (scale > bestScale)
                (best, bestScale) = (text, scale);
        }
        return best;
    }

    // A chosen space becomes the break; a chosen hyphen stays before it; a chosen soft hyphen
    // becomes a hyphen and the break, and the others vanish.
    static string WithBreaks(string text, List<int> breaks)
    {
        var lines = new System.Text.StringBuilder(text.Length + breaks.Count);
        for (var i = 0; i < text.Length; i++)
        {
            if (breaks.Contains(i))
                lines.Append(text[i] == ' ' ? "\n" : Hyphen + "\n");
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

/// <summary>A label's layout key: everything its layout depends on.</summary>
public readonly record struct LabelLayoutKey(string Text, bool Bold, float Size, Vector2 Box, float Outline, int Lines,
    bool Arithmetic)
{
    public static LabelLayoutKey Of(TextLabel t) =>
        new(t.Text, t.Bold, t.FontSize, t.Box, t.OutlineWidth, t.MaxLines, t.Arithmetic);
}
