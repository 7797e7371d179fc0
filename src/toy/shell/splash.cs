using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>The start-up: frame rate, screen awake, the first-run language, then the "menu" scene.</summary>
public sealed class splash : Behaviour
{
    const float Hold = 3.0f;

    public Animator? splashanim;
    public float tempo;

    public override void OnStart()
    {
        World.Services.FrameRateTarget = 300;
        World.Services.KeepScreenAwake();
        if (Settings.GetInt("pegarlingua") == 3)
            return;
        // A damaged file that still names a language holds a parent's choice; only its mark was lost.
        if (!Settings.Salvaged || Settings.GetText(Lang.Key) == "")
            Settings.SetText(Lang.Key, FirstRunLanguage(World.Services.SystemLanguage));
        Settings.SetInt("pegarlingua", 3);
    }

    public override void OnFrame()
    {
        if (splashanim?.State != "splash2")
            return;
        tempo += DeltaTime;
        if (tempo >= Hold)
            World.LoadScene("menu");
    }

    /// <summary>The system language's code; Hindi and any other language start in English.</summary>
    public static string FirstRunLanguage(string locale)
    {
        var language = locale.Split('-', '_')[0].ToLowerInvariant();
        return language switch
        {
            "pt" => "pt",
            "en" => "en",
            "es" => "es",
            "de" => "de",
            "fr" => "fr",
            "id" or "in" => "in",
            "it" => "it",
            "ru" => "ru",
            "el" => "el",
            "ar" => "ar",
            // Every Chinese locale the desktop reports counts as generic Chinese.
            "zh" => "zh",
            _ => "en",
        };
    }
}
