/*
 * Lets the player pick how certain letters are spoken in Portuguese and Spanish, and opens three
 * outside links. A let_ method passes its letter's settings key, variant number and sample clip to
 * Choose, which stores the number and plays the clip. OnFrame reads the numbers back and greys the
 * chosen button of each group, so the stored value is what the buttons follow.
 */
using System.Reflection;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Settings;

/// <summary>The letter-name variant buttons and the three outside links of the settings panel.</summary>
public sealed class link : Behaviour
{
    public Button? e1, e2, o1, o2, w1, w2, w3, w4, y1, y2;
    public SoundSource? audio;

    public override void OnStart() => audio = Owner.Add<SoundSource>();

    public override void OnFrame()
    {
        switch (Shell.Lang.Code(World))
        {
            case "pt":
                // Anything but a stored 2 counts as the first variant, so one of the two buttons
                // is greyed even when the value is out of range.
                Grey(Settings.GetInt("let_e") == 2 ? 2 : 1, e1, e2);
                Grey(Settings.GetInt("let_o") == 2 ? 2 : 1, o1, o2);
                break;
            case "es":
                Grey(Settings.GetInt("let_y") == 2 ? 2 : 1, y1, y2);
                // The pattern binds w only when the value is 2, 3 or 4; a stored 0 or 7 falls back
                // to 1 and greys w1.
                Grey(Settings.GetInt("let_w") is >= 2 and <= 4 and var w ? w : 1, w1, w2, w3, w4);
                break;
        }
    }

    /// <summary>Greys the button of the chosen option and frees the others; the options stay on the stack.</summary>
    static void Grey(int chosen, params ReadOnlySpan<Button?> options)
    {
        // Options are counted from 1, so their order in the call must match the stored numbers:
        // chosen 2 greys index 1.
        for (var i = 0; i < options.Length; i++)
            if (options[i] is { } b)
                b.Interactable = i + 1 != chosen;
    }

    void Choose(string key, int value, string sample, Button? own)
    {
        // Stored before the next OnFrame, which frees the previously chosen button; only the new
        // one is greyed at once here.
        Settings.SetInt(key, value);
        audio?.PlayOnce(Resources.Clip(sample));
        if (own != null)
            own.Interactable = false;
    }

    public void let_e1() => Choose("let_e", 1, "abc/pt/e", e1);

    public void let_e2() => Choose("let_e", 2, "abc/pt/e2", e2);

    public void let_o1() => Choose("let_o", 1, "abc/pt/o", o1);

    public void let_o2() => Choose("let_o", 2, "abc/pt/o2", o2);

    public void let_w1() => Choose("let_w", 1, "abc/es/w", w1);

    public void let_w2() => Choose("let_w", 2, "abc/es/w2", w2);

    public void let_w3() => Choose("let_w", 3, "abc/es/w3", w3);

    public void let_w4() => Choose("let_w", 4, "abc/es/w4", w4);

    public void let_y1() => Choose("let_y", 1, "abc/es/y", y1);

    public void let_y2() => Choose("let_y", 2, "abc/es/y2", y2);

    public void avaliar_app() => World.Services.OpenLink(Address("StoreLink"));

    public void politica() => World.Services.OpenLink(Address("PrivacyLink"));

    public void termos() => World.Services.OpenLink(Address("TermsLink"));

    /// <summary>The three addresses are values of the build.</summary>
    static string Address(string key) =>
        typeof(link).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == key)?.Value ?? "";
}
