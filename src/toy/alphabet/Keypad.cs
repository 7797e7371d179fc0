using ToyPhone.Platform;

namespace ToyPhone.Toy.Alphabet;

/// <summary>One keypad alphabet: the languages that use it and its letters page by page.</summary>
public sealed record LetterGroup(string Name, string[] Codes, string[][] Pages)
{
    public int PageCount => Pages.Length;
}

/// <summary>The keypad's letters and colours for every language, by page and key.</summary>
public static class Keypad
{
    /// <summary>The ten letter positions of a page, in the order the tables list them.</summary>
    public static readonly string[] LetterKeys = ["bt1", "bt2", "bt3", "bt4", "bt5", "bt6", "bt7", "bt8", "bt9", "bt11"];

    public static readonly LetterGroup Latin = new("latin", ["pt", "en", "fr", "in", "de", "hi", "zh"],
    [
        ["A", "B", "C", "D", "E", "F", "G", "H", "I", "J"],
        ["K", "L", "M", "N", "O", "P", "Q", "R", "S", "T"],
        ["U", "V", "W", "X", "Y", "Z", "", "", "", ""],
    ]);

    public static readonly LetterGroup Spanish = new("es", ["es"],
    [
        ["A", "B", "C", "D", "E", "F", "G", "H", "I", "J"],
        ["K", "L", "M", "N", "Ñ", "O", "P", "Q", "R", "S"],
        ["T", "U", "V", "W", "X", "Y", "Z", "", "", ""],
    ]);

    public static readonly LetterGroup Italian = new("it", ["it"],
    [
        ["A", "B", "C", "D", "E", "F", "G", "H", "I", "L"],
        ["M", "N", "O", "P", "Q", "R", "S", "T", "U", "V"],
        ["Z", "", "", "", "", "", "", "", "", ""],
    ]);

    public static readonly LetterGroup Greek = new("el", ["el"],
    [
        ["α", "β", "γ", "δ", "ε", "ζ", "η", "θ", "ι", "κ"],
        ["λ", "μ", "ν", "ξ", "ο", "π", "ρ", "σ", "τ", "υ"],
        ["φ", "χ", "ψ", "ω", "", "", "", "", "", ""],
    ]);

    // Each group of three keys runs right to left, as the script reads.
    public static readonly LetterGroup Arabic = new("ar", ["ar"],
    [
        ["ت", "ب", "ا", "ح", "ج", "ث", "ذ", "د", "خ", "ر"],
        ["ش", "س", "ز", "ط", "ض", "ص", "غ", "ع", "ظ", "ف"],
        ["ل", "ك", "ق", "ه", "ن", "م", "", "ي", "و", ""],
    ]);

    public static readonly LetterGroup Russian = new("ru", ["ru"],
    [
        ["а", "б", "в", "г", "д", "е", "ё", "ж", "з", "и"],
        ["й", "к", "л", "м", "н", "о", "п", "р", "с", "т"],
        ["у", "ф", "х", "ц", "ч", "ш", "щ", "ъ", "ы", "ь"],
        ["э", "ю", "я", "", "", "", "", "", "", ""],
    ]);

    public static readonly LetterGroup[] Groups = [Latin, Spanish, Italian, Greek, Arabic, Russian];

    // Palette entries of each page's letter keys: page 3 ends with the colours of Q to T again;
    // Russian page 4 repeats page 1.
    static readonly int[][] ColourRows =
    [
        [0, 1, 2, 3, 4, 5, 6, 7, 8, 9],
        [10, 11, 12, 13, 14, 15, 16, 17, 18, 19],
        [20, 21, 22, 23, 24, 25, 16, 17, 18, 19],
    ];

    /// <summary>The first group that lists the code, or none for a code outside the twelve.</summary>
    public static LetterGroup? GroupOf(string code)
    {
        // A plain loop: a lambda here would be a new delegate at every key's every frame.
        foreach (var group in Groups)
            if (Array.IndexOf(group.Codes, code) >= 0)
                return group;
        return null;
    }

    /// <summary>Pages of the page wrap: four in Russian, three in every other language.</summary>
    public static int PagesFor(string code) => code == "ru" ? 4 : 3;

    /// <summary>The keypad colour of a letter position: the Latin letters' colours in page order.</summary>
    public static Colour ColourOf(int page, int position)
    {
        var row = ColourRows[page == 4 ? 0 : page - 1];
        return LetterColours.LatinPalette[row[position]];
    }

    /// <summary>The key's position (0 to 9) among the letter keys, or -1.</summary>
    public static int PositionOf(string keyName) => Array.IndexOf(LetterKeys, keyName);
}
