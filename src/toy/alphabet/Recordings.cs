using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Alphabet;

/// <summary>Where the recordings of letters, numbers and picture words lie, by language.</summary>
public static class Recordings
{
    /// <summary>
    /// A letter's recording. German and Indonesian letters carry a suffix, Hindi and Chinese borrow the
    /// English letters, and four letter names have variants chosen in the settings.
    /// </summary>
    public static string Letter(World world, string text, bool upperFirst = true)
    {
        var code = Lang.Code(world);
        var low = TextCase.Lower(text);
        var variant = upperFirst ? TextCase.Upper(text) : text;
        var settings = world.Settings;
        var path = code switch
        {
            "in" or "de" => $"abc/Resources/{low}_{code}",
            "hi" or "zh" => $"abc/en/{low}",
            _ => $"abc/{code}/{low}",
        };
        return (code, variant) switch
        {
            ("pt", "E") when settings.GetInt("let_e") == 2 => "abc/pt/e2",
            ("pt", "O") when settings.GetInt("let_o") == 2 => "abc/pt/o2",
            ("es", "Y") when settings.GetInt("let_y") == 2 => "abc/es/y2",
            ("es", "W") when settings.GetInt("let_w") is >= 2 and <= 4 => $"abc/es/w{settings.GetInt("let_w")}",
            _ => path,
        };
    }

    /// <summary>
    /// The letter recordings that are silent by design, in every language a run may switch to: the
    /// blank keys', and those of letters still shown from another language's alphabet after the
    /// language changed, until their keys are pressed again.
    /// </summary>
    public static HashSet<string> SilentByDesign(World world)
    {
        var settings = world.Settings;
        var lingua = settings.GetText(Lang.Key);
        var silent = new HashSet<string>();
        foreach (var code in Lang.Codes)
        {
            settings.SetText(Lang.Key, code);
            silent.Add(Letter(world, ""));
            var own = Keypad.GroupOf(code)!.Pages.SelectMany(p => p).ToHashSet();
            foreach (var group in Keypad.Groups)
                foreach (var letter in group.Pages.SelectMany(p => p))
                    if (!own.Contains(letter))
                    {
                        silent.Add(Letter(world, letter));
                        silent.Add(Letter(world, letter, upperFirst: false));
                    }
        }
        settings.SetText(Lang.Key, lingua);
        return silent;
    }

    /// <summary>A number's recording: every language but Portuguese takes its suffix.</summary>
    public static string Number(World world, string text) => Lang.Suffixed(world, "n" + TextCase.Lower(text));

    /// <summary>A picture word's recording, from the language's folder; Hindi and Chinese say the English word.</summary>
    public static string Word(World world, string word)
    {
        var code = Lang.Code(world);
        return code is "hi" or "zh" ? $"abc/en/{word}" : $"abc/{code}/{word}";
    }
}
