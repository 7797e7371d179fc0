namespace ToyPhone.Platform;

/// <summary>Case mapping that turns each character into exactly one character, whatever the culture.</summary>
public static class TextCase
{
    // Greek is written in capitals without its accent: the tonos goes, a dialytika stays.
    const string GreekWithTonos = "ΆΈΉΊΌΎΏΐΰ";
    const string GreekWithoutTonos = "ΑΕΗΙΟΥΩΪΫ";

    // Titles are cased again every frame; each text instance keeps its result, so that makes no garbage.
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<string, string> Uppers = [];
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<string, string> Lowers = [];

    public static string Upper(string text) => Cached(text, upper: true);

    public static string Lower(string text) => Cached(text, upper: false);

    static string Cached(string text, bool upper)
    {
        var table = upper ? Uppers : Lowers;
        if (table.TryGetValue(text, out var done))
            return done;
        if (Unchanged(text, upper))
            return text;
        var mapped = Map(text, upper);
        table.AddOrUpdate(text, mapped);
        return mapped;
    }

    static bool Unchanged(string text, bool upper)
    {
        foreach (var c in text)
            if ((upper ? UpperOf(c) : LowerOf(c)) != c)
                return false;
        return true;
    }

    static string Map(string text, bool upper)
    {
        return string.Create(text.Length, (text, upper), static (span, state) =>
        {
            for (var i = 0; i < span.Length; i++)
            {
                var c = state.text[i];
                span[i] = state.upper ? UpperOf(c) : LowerOf(c);
            }
        });
    }

    static char UpperOf(char c) => c switch
    {
        // German capitals hold no small sharp s; its capital keeps one character.
        'ß' => 'ẞ',
        'ς' => 'Σ',
        _ when char.IsSurrogate(c) => c,
        _ => WithoutTonos(char.ToUpperInvariant(c)),
    };

    static char WithoutTonos(char c) => GreekWithTonos.IndexOf(c) is >= 0 and var i ? GreekWithoutTonos[i] : c;

    static char LowerOf(char c) => char.IsSurrogate(c) ? c : char.ToLowerInvariant(c);
}
