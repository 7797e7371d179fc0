namespace ToyPhone.Platform;

/// <summary>Case mapping that turns each character into exactly one character, whatever the culture.</summary>
public static class TextCase
{
    public static string Upper(string text) => Map(text, upper: true);

    public static string Lower(string text) => Map(text, upper: false);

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
        'ß' => 'ß',
        'ς' => 'Σ',
        _ when char.IsSurrogate(c) => c,
        _ => char.ToUpperInvariant(c),
    };

    static char LowerOf(char c) => char.IsSurrogate(c) ? c : char.ToLowerInvariant(c);
}
