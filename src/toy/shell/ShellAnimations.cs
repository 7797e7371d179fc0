/*
 * Builds the shell's animation controllers and hands them to the catalog under the names below, by
 * which animators fetch them. A state has a length and tracks of (time, value) keys, each
 * addressed to a child path, with "" for the animated object itself. States with Then fall back to
 * another state at their end, while looping ones run until something starts another.
 * PhoneController covers the face, using Eyes and OpenEyes for the lids and Shake for the ringing
 * ears.
 */
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>The shell's animation controllers: splash, phone, display, wallpaper and skin keys.</summary>
static class ShellAnimations
{
    public const string Splash = "Animacoes/splash";
    public const string Phone = "Animacoes/trombilo";
    public const string Display = "Animacoes/telasprite2";
    public const string Wallpaper = "Animacoes/fundotela";
    public const string SkinKey = "Animacoes/botao_skin";

    public static void Register(Catalog catalog)
    {
        var splash = new AnimationController(Splash);
        // Grows from 0 past full size to 1.12 and settles at scale 1, angle 0. The next state
        // starts at scale 1, so the change does not show.
        splash.State("splash1", 0.6f).Then("splash2")
            .Key("logo", Property.Scale, (0, 0), (0.45f, 1.12f), (0.6f, 1))
            .Key("logo", Property.Angle, (0, -20), (0.45f, 4), (0.6f, 0));
        splash.State("splash2", 1.6f).Looping()
            .Key("logo", Property.Scale, (0, 1), (0.8f, 1.05f), (1.6f, 1));
        catalog.Controller(splash);
        catalog.Controller(PhoneController());

        var display = new AnimationController(Display);
        // Holds the glow at 0, so restarting this state in the middle of "telatoque", as a skin
        // change does, leaves no light on the display.
        display.State("New State", 1).Key("brilho", Property.Alpha, (0, 0));
        // Four flashes of 0.6 each, peaking at 0.3, 0.9, 1.5 and 2.1. The length equals that of
        // the phone's "toque", which is started along with it.
        display.State("telatoque", 2.4f).Then("New State")
            .Linear("brilho", Property.Alpha, (0, 0), (0.3f, 0.45f), (0.6f, 0), (0.9f, 0.45f), (1.2f, 0), (1.5f, 0.45f), (1.8f, 0), (2.1f, 0.45f), (2.4f, 0));
        catalog.Controller(display);

        var wallpaper = new AnimationController(Wallpaper);
        wallpaper.State("New State", 1);
        // Played just after the new picture is set: it fades in from 0.2 while shrinking from 1.08
        // to its normal size.
        wallpaper.State("troca_fundo", 0.45f).Then("New State")
            .Key("", Property.Alpha, (0, 0.2f), (0.45f, 1))
            .Key("", Property.Scale, (0, 1.08f), (0.45f, 1));
        catalog.Controller(wallpaper);

        var skinKey = new AnimationController(SkinKey);
        skinKey.State("normal", 0.3f).Key("", Property.Scale, (0, PhoneLayout.SkinKeyRest));
        // The pulse starts and ends on the low value, so the loop has no jump.
        skinKey.State("selecionado", 1.2f).Looping()
            .Key("", Property.Scale, (0, PhoneLayout.SkinKeyPulseLow), (0.6f, PhoneLayout.SkinKeyPulseTop), (1.2f, PhoneLayout.SkinKeyPulseLow));
        // These names are the triggers botao_skin sets and resets; rename them in both places.
        skinKey.AnyState("selecionado", "selecionado").AnyState("normal", "normal");
        catalog.Controller(skinKey);
    }

    /// <summary>Every skin has the same parts, so one controller serves all six.</summary>
    static AnimationController PhoneController()
    {
        var c = new AnimationController(Phone);
        c.State("aparecer", 0.55f).Then("New State")
            .Key("", Property.Scale, (0, 0), (0.4f, 1.08f), (0.55f, 1))
            .Event(0.05f, "criarsomv");
        // Only the face moves: the case stays put, so the display and the keys in front of it stay framed.
        OpenEyes(c.State("New State", 3).Looping())
            .Key("", Property.Scale, (0, 1))
            .Key("eye_l", Property.X, (0, -170))
            .Key("eye_r", Property.X, (0, 170))
            .Key("nose", Property.Y, (0, 650), (1.5f, 654), (3, 650))
            .Key("ear_l", Property.Angle, (0, 0))
            .Key("ear_r", Property.Angle, (0, 0))
            .Key("zzz", Property.Active, (0, 0));
        // The eyes are shut from 0.05 to 0.3 and open again for the last 0.1.
        Eyes(c.State("piscar", 0.4f).Then("New State").Event(0.02f, "criarsomv"), (0.05f, 0.3f));
        // Three sniffs, with the nose largest at 0.15, 0.45 and 0.75. The ears take opposite
        // angles to move as mirror images.
        OpenEyes(c.State("cheirando", 1.4f).Then("New State"))
            .Key("nose", Property.ScaleY, (0, 1), (0.15f, 1.15f), (0.3f, 0.95f), (0.45f, 1.15f), (0.6f, 0.95f), (0.75f, 1.15f), (0.9f, 1))
            .Key("nose", Property.ScaleX, (0, 1), (0.15f, 1.08f), (0.3f, 1), (0.45f, 1.08f), (0.6f, 1), (0.75f, 1.08f), (0.9f, 1))
            .Key("ear_l", Property.Angle, (0, 0), (0.4f, 8), (1.0f, 0))
            .Key("ear_r", Property.Angle, (0, 0), (0.4f, -8), (1.0f, 0));
        // The "zzz" shows from 0.4 to 3.7, inside the time the eyes are shut (0.2 to 3.8). Its
        // alpha reaches 0 at the moment it is switched off, so it does not pop out of view.
        Eyes(c.State("dormir", 4).Then("New State"), (0.2f, 3.8f))
            .Key("zzz", Property.Active, (0, 0), (0.4f, 1), (3.7f, 0))
            .Key("zzz", Property.Y, (0.4f, PhoneSkins.ZzzRise.From), (3.7f, PhoneSkins.ZzzRise.To))
            .Key("zzz", Property.Alpha, (0.4f, 0), (1, 1), (3.2f, 1), (3.7f, 0))
            .Key("nose", Property.Y, (0, 650), (1, 643), (2, 650), (3, 643), (4, 650));
        // The eyes pulse three times and rest from 1.8, while the ears shake on to 2.4.
        OpenEyes(c.State("toque", 2.4f).Then("New State"))
            .Linear("ear_l", Property.Angle, Shake(2.4f, 16))
            .Linear("ear_r", Property.Angle, Shake(2.4f, -16))
            .Key("eye_l", Property.Scale, (0, 1), (0.3f, 1.18f), (0.6f, 1), (0.9f, 1.18f), (1.2f, 1), (1.5f, 1.18f), (1.8f, 1))
            .Key("eye_r", Property.Scale, (0, 1), (0.3f, 1.18f), (0.6f, 1), (0.9f, 1.18f), (1.2f, 1), (1.5f, 1.18f), (1.8f, 1));
        // Both eyes shift 16 the same way (-186 and 154 at 0.4), keeping 340 between them, so the
        // face seems to look aside. First and last keys match for the loop.
        OpenEyes(c.State("danca1", 1.6f).Looping())
            .Key("ear_l", Property.Angle, (0, 0), (0.4f, 22), (0.8f, 0), (1.2f, -10), (1.6f, 0))
            .Key("ear_r", Property.Angle, (0, 0), (0.4f, 10), (0.8f, 0), (1.2f, -22), (1.6f, 0))
            .Key("eye_l", Property.X, (0, -170), (0.4f, -186), (0.8f, -170), (1.2f, -154), (1.6f, -170))
            .Key("eye_r", Property.X, (0, 170), (0.4f, 154), (0.8f, 170), (1.2f, 186), (1.6f, 170))
            .Key("nose", Property.Y, (0, 650), (0.2f, 664), (0.4f, 650), (0.6f, 664), (0.8f, 650), (1.0f, 664), (1.2f, 650), (1.4f, 664), (1.6f, 650))
            .Key("tela3", Property.Y, (0, 0), (0.4f, 24), (0.8f, 0), (1.2f, 24), (1.6f, 0));
        // Here the ears mirror each other, and the notes layer tilts 4 to one side and then the
        // other.
        OpenEyes(c.State("danca2", 1.2f).Looping())
            .Key("ear_l", Property.Angle, (0, 0), (0.3f, 28), (0.6f, 0), (0.9f, 28), (1.2f, 0))
            .Key("ear_r", Property.Angle, (0, 0), (0.3f, -28), (0.6f, 0), (0.9f, -28), (1.2f, 0))
            .Key("eye_l", Property.Scale, (0, 1), (0.3f, 1.15f), (0.6f, 1), (0.9f, 1.15f), (1.2f, 1))
            .Key("eye_r", Property.Scale, (0, 1), (0.3f, 1.15f), (0.6f, 1), (0.9f, 1.15f), (1.2f, 1))
            .Key("nose", Property.ScaleY, (0, 1), (0.3f, 0.88f), (0.6f, 1.08f), (0.9f, 0.88f), (1.2f, 1))
            .Key("tela3", Property.Angle, (0, 0), (0.3f, 4), (0.6f, 0), (0.9f, -4), (1.2f, 0));
        return c;
    }

    // A state that does not blink opens the eyes, whatever the state before it left them.
    static AnimationState OpenEyes(AnimationState s) => Eyes(s, (s.Length + 1, s.Length + 1));

    /// <summary>
    /// Adds tracks that swap the open and closed pictures at the same times, so one takes over as
    /// the other goes. OpenEyes passes times past the end: for "toque", 2.4 long, both are 3.4, so
    /// playback gets no further than the keys at 0, which show the open eye.
    /// </summary>
    static AnimationState Eyes(AnimationState s, (float Close, float Open) closed)
    {
        foreach (var eye in new[] { "eye_l", "eye_r" })
        {
            s.Key($"{eye}/open", Property.Active, (0, 1), (closed.Close, 0), (closed.Open, 1));
            s.Key($"{eye}/closed", Property.Active, (0, 0), (closed.Close, 1), (closed.Open, 0));
        }
        return s;
    }

    /// <summary>
    /// Alternates between plus and minus the angle every 0.08. Shake(2.4f, 16) gives (0, 16),
    /// (0.08, -16) and so on to (2.32, -16), 30 keys, then (2.4, 0).
    /// </summary>
    static (float, float)[] Shake(float length, float degrees)
    {
        var keys = new List<(float, float)>();
        // The 0.01 margin absorbs float rounding: thirty steps of 0.08 may sum to just under 2.4,
        // which would add a swing almost on top of the closing key.
        for (var t = 0f; t < length - 0.01f; t += 0.08f)
            keys.Add((t, keys.Count % 2 == 0 ? degrees : -degrees));
        // Ends upright, matching the angle 0 that "New State" holds.
        keys.Add((length, 0));
        return [.. keys];
    }
}
