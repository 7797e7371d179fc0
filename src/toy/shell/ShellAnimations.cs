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
        splash.State("splash1", 0.6f).Then("splash2")
            .Key("logo", Property.Scale, (0, 0), (0.45f, 1.12f), (0.6f, 1))
            .Key("logo", Property.Angle, (0, -20), (0.45f, 4), (0.6f, 0));
        splash.State("splash2", 1.6f).Looping()
            .Key("logo", Property.Scale, (0, 1), (0.8f, 1.05f), (1.6f, 1))
            .Key("title", Property.Y, (0, -430), (0.8f, -445), (1.6f, -430));
        catalog.Controller(splash);
        catalog.Controller(PhoneController());

        var display = new AnimationController(Display);
        display.State("New State", 1).Key("brilho", Property.Alpha, (0, 0));
        display.State("telatoque", 2.4f).Then("New State")
            .Linear("brilho", Property.Alpha, (0, 0), (0.3f, 0.45f), (0.6f, 0), (0.9f, 0.45f), (1.2f, 0), (1.5f, 0.45f), (1.8f, 0), (2.1f, 0.45f), (2.4f, 0));
        catalog.Controller(display);

        var wallpaper = new AnimationController(Wallpaper);
        wallpaper.State("New State", 1);
        wallpaper.State("troca_fundo", 0.45f).Then("New State")
            .Key("", Property.Alpha, (0, 0.2f), (0.45f, 1))
            .Key("", Property.Scale, (0, 1.08f), (0.45f, 1));
        catalog.Controller(wallpaper);

        var skinKey = new AnimationController(SkinKey);
        skinKey.State("normal", 0.3f).Key("", Property.Scale, (0, 0.69f));
        skinKey.State("selecionado", 1.2f).Looping()
            .Key("", Property.Scale, (0, 0.8f), (0.6f, 0.86f), (1.2f, 0.8f));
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
        c.State("New State", 3).Looping()
            .Key("", Property.Scale, (0, 1))
            .Key("", Property.Angle, (0, 0))
            .Key("", Property.Y, (0, 0))
            .Key("body", Property.ScaleY, (0, 1), (1.5f, 1.008f), (3, 1))
            .Key("zzz", Property.Active, (0, 0));
        Eyes(c.State("piscar", 0.4f).Then("New State").Event(0.02f, "criarsomv"), (0.05f, 0.3f));
        c.State("cheirando", 1.4f).Then("New State")
            .Key("nose", Property.ScaleY, (0, 1), (0.15f, 1.15f), (0.3f, 0.95f), (0.45f, 1.15f), (0.6f, 0.95f), (0.75f, 1.15f), (0.9f, 1))
            .Key("nose", Property.ScaleX, (0, 1), (0.15f, 1.08f), (0.3f, 1), (0.45f, 1.08f), (0.6f, 1), (0.75f, 1.08f), (0.9f, 1))
            .Key("", Property.Angle, (0, 0), (0.4f, 3), (1.0f, -3), (1.4f, 0));
        Eyes(c.State("dormir", 4).Then("New State"), (0.2f, 3.8f))
            .Key("zzz", Property.Active, (0, 0), (0.4f, 1), (3.7f, 0))
            .Key("zzz", Property.Y, (0.4f, 780), (3.7f, 900))
            .Key("zzz", Property.Alpha, (0.4f, 0), (1, 1), (3.2f, 1), (3.7f, 0))
            .Key("", Property.Scale, (0, 1), (1, 1.015f), (2, 1), (3, 1.015f), (4, 1));
        c.State("toque", 2.4f).Then("New State")
            .Linear("", Property.Angle, Shake(2.4f, 4))
            .Key("ear_l", Property.Angle, (0, 0), (0.3f, 18), (0.6f, 0), (0.9f, 18), (1.2f, 0), (1.5f, 18), (1.8f, 0))
            .Key("ear_r", Property.Angle, (0, 0), (0.3f, -18), (0.6f, 0), (0.9f, -18), (1.2f, 0), (1.5f, -18), (1.8f, 0));
        c.State("danca1", 1.6f).Looping()
            .Key("", Property.Angle, (0, 0), (0.4f, 7), (0.8f, 0), (1.2f, -7), (1.6f, 0))
            .Key("", Property.Y, (0, 0), (0.2f, 30), (0.4f, 0), (0.6f, 30), (0.8f, 0), (1.0f, 30), (1.2f, 0), (1.4f, 30), (1.6f, 0));
        c.State("danca2", 1.2f).Looping()
            .Key("", Property.ScaleY, (0, 1), (0.3f, 0.94f), (0.6f, 1.04f), (0.9f, 0.94f), (1.2f, 1))
            .Key("", Property.ScaleX, (0, 1), (0.3f, 1.05f), (0.6f, 0.97f), (0.9f, 1.05f), (1.2f, 1))
            .Key("ear_l", Property.Angle, (0, 0), (0.3f, 25), (0.6f, 0), (0.9f, 25), (1.2f, 0))
            .Key("ear_r", Property.Angle, (0, 0), (0.3f, -25), (0.6f, 0), (0.9f, -25), (1.2f, 0));
        return c;
    }

    static AnimationState Eyes(AnimationState s, (float Close, float Open) closed)
    {
        foreach (var eye in new[] { "eye_l", "eye_r" })
        {
            s.Key($"{eye}/open", Property.Active, (0, 1), (closed.Close, 0), (closed.Open, 1));
            s.Key($"{eye}/closed", Property.Active, (0, 0), (closed.Close, 1), (closed.Open, 0));
        }
        return s;
    }

    static (float, float)[] Shake(float length, float degrees)
    {
        var keys = new List<(float, float)>();
        for (var t = 0f; t < length - 0.01f; t += 0.08f)
            keys.Add((t, keys.Count % 2 == 0 ? degrees : -degrees));
        keys.Add((length, 0));
        return [.. keys];
    }
}
