using ToyPhone.Platform;

namespace ToyPhone.Toy.Alphabet;

/// <summary>The colours that the next and previous keys give a letter: a Latin section and three of their own.</summary>
public static class LetterColours
{
    /// <summary>The colours of "A" to "Z", in order; the other sections reuse them.</summary>
    public static readonly Colour[] LatinPalette =
    [
        new(0, 0, 1), new(1, 0, 0), new(0, 1, 0), new(0, 1, 1), new(1, 0.7f, 0), new(0.7f, 0, 1),
        new(1, 0, 0.4f), new(0.4f, 0.16f, 0.07f), new(0, 0.5f, 0), new(0.14f, 0.64f, 0.7f), new(1, 1, 1),
        new(0.04f, 0, 0.41f), new(0.48f, 0, 0), new(1, 1, 0), new(0.8f, 0, 1), new(0, 0, 0),
        new(0, 1, 0.66f), new(1, 0, 0), new(1, 0.4f, 0), new(0, 0.16f, 1), new(0, 0.8f, 1),
        new(0.7f, 1, 0), new(0.7f, 0.16f, 0.62f), new(0, 1, 0.5f), new(0.62f, 1, 0), new(0, 1, 0),
    ];

    static readonly Colour[] ArabicTail = [new(0, 1, 0.5f), new(0.62f, 1, 0), new(0, 1, 0), new(0, 1, 0.66f)];

    static readonly Colour[] RussianTail =
    [
        new(0, 1, 0.5f), new(0.62f, 1, 0), new(0, 1, 0), new(0, 1, 0.66f), new(1, 0.4f, 0),
        new(0, 0.16f, 1), new(0, 0, 1), new(1, 0, 0), new(0, 1, 0),
    ];

    static readonly Dictionary<string, Colour> LatinRows = Rows("ABCDEFGHIJKLMNOPQRSTUVWXYZ", []);

    static readonly Dictionary<string, Dictionary<string, Colour>> Sections = new()
    {
        ["el"] = Rows("ΑΒΓΔΕΖΗΘΙΚΛΜΝΞΟΠΡΣΤΥΦΧΨΩ", []),
        ["ar"] = Rows("تباحجثذدخسزرضصشعظطقفغملكوهني", ArabicTail),
        ["ru"] = Rows("АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯ", RussianTail),
    };

    /// <summary>The colour of the last row that matches the text, trying Latin first, then the language's own.</summary>
    public static Colour? Of(string text, string code)
    {
        Colour? found = LatinRows.TryGetValue(text, out var latin) ? latin : null;
        if (Sections.TryGetValue(code, out var section) && section.TryGetValue(text, out var own))
            found = own;
        return found;
    }

    /// <summary>Rows pairing each letter with the Latin palette's colours, then with the tail's.</summary>
    static Dictionary<string, Colour> Rows(string letters, Colour[] tail)
    {
        var rows = new Dictionary<string, Colour>(StringComparer.Ordinal);
        var head = letters.Length - tail.Length;
        for (var i = 0; i < letters.Length; i++)
            rows[letters[i].ToString()] = i < head ? LatinPalette[i] : tail[i - head];
        return rows;
    }
}
