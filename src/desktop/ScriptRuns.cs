namespace ToyPhone.Desktop;

public enum Script
{
    Latin,
    Arabic,
    Devanagari,
    Cjk,
}

/// <summary>Splits text into runs of one script; spaces, digits and marks stay with the run around them.</summary>
public static class ScriptRuns
{
    public static List<(Script Script, string Text)> Split(string text)
    {
        var runs = new List<(Script, string)>();
        var start = 0;
        Script? current = null;
        var i = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Of(rune.Value) is { } script && script != current)
            {
                if (current is { } done && i > start)
                    runs.Add((done, text[start..i]));
                if (current != null)
                    start = i;
                current = script;
            }
            i += rune.Utf16SequenceLength;
        }
        if (text.Length > start)
            runs.Add((current ?? Script.Latin, text[start..]));
        return runs;
    }

    /// <summary>The script of a letter, or null for characters any script's face can take.</summary>
    public static Script? Of(int c) => c switch
    {
        >= 0x0600 and <= 0x06FF or >= 0x0750 and <= 0x077F or >= 0x08A0 and <= 0x08FF
            or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF => Script.Arabic,
        >= 0x0900 and <= 0x097F or >= 0xA8E0 and <= 0xA8FF => Script.Devanagari,
        >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF
            or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF => Script.Cjk,
        _ when char.IsLetter((char)Math.Min(c, 0xFFFF)) => Script.Latin,
        _ => null,
    };

    /// <summary>Right to left when the first letter with a direction is Arabic.</summary>
    public static bool IsRightToLeft(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (Of(rune.Value) is { } s)
                return s == Script.Arabic;
        return false;
    }
}
