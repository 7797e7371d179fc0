/*
 * Gives the home menu's keys their actions by object name: "ligar" rings, "avancar" and "voltar"
 * change the wallpaper, and other names are looked up in ScreenOpening. The wallpaper number is
 * kept in the world's shared state, so the keys agree on it and it outlives the menu. Keys also
 * share upkeep: each one fills in unset letter settings and shows the wallpaper at its start, and
 * refreshes the clock each frame.
 */
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>Class-wide wallpaper number of the home menu.</summary>
public sealed class Wallpaper
{
    /// <summary>
    /// 0 until a wallpaper has been drawn.
    /// </summary>
    public int fundocenario;
}

/// <summary>A key of the home menu: opens a screen, rings, or changes the wallpaper.</summary>
public sealed class botoes_menu : PanelKey
{
    const int Wallpapers = 35;
    const int Ringtones = 9;
    static readonly string[] LetterVariantKeys = ["let_o", "let_e", "let_w", "let_y"];

    protected override Dip Dip => Dip.None;

    int fundocenario
    {
        get => World.Shared<Wallpaper>().fundocenario;
        set => World.Shared<Wallpaper>().fundocenario = value;
    }

    protected override void OnKeyStart()
    {
        // A stored 0 counts as unset and becomes 1; other values are kept.
        foreach (var key in LetterVariantKeys)
            if (Settings.GetInt(key) == 0)
                Settings.SetInt(key, 1);
        // The first key to start draws the number; later ones find it set and show the same
        // picture.
        if (fundocenario == 0)
            fundocenario = Random.Range(1, Wallpapers + 1);
        Find("fundotela")?.Get<Picture>()?.Show($"funp{fundocenario}");
    }

    // The clock's text is formatted again only when the minute it shows changes.
    long clockMinute = long.MinValue;
    string clockText = "";

    public override void OnFrame()
    {
        if (Find("horariotxt")?.Get<TextLabel>() is { } clock)
        {
            var now = World.LocalTime;
            // Whole minutes by integer division: 10:41:00 and 10:41:59 give the same number,
            // 10:42:00 the next.
            var minute = now.Ticks / TimeSpan.TicksPerMinute;
            if (minute != clockMinute)
            {
                clockMinute = minute;
                clockText = now.ToString("HH:mm", System.Globalization.CultureInfo.InvariantCulture);
            }
            // Set outside the check, so a label that has just appeared gets its text without
            // waiting for the minute to change.
            clock.Text = clockText;
        }
        if (Name == "bt1")
            ShowAlphabetKey();
    }

    void ShowAlphabetKey()
    {
        // Runs each frame, so a language change reaches the key without reopening the menu.
        // Languages not listed, Portuguese among them, use element 3 of "botoes".
        var (sheet, element) = Lang.Code(World) switch
        {
            "el" => ("bt_abc", 0),
            "ar" => ("bt_abc", 1),
            "ru" => ("bt_abc", 2),
            _ => ("botoes", 3),
        };
        if (Get<Picture>() is { } picture && Resources.SheetElement(sheet, element) is { } sprite)
            picture.Sprite = sprite;
    }

    protected override void OnAcceptedPress()
    {
        switch (Name)
        {
            case "ligar":
                Ring();
                break;
            // Both arrows draw at random; there is no next or previous.
            case "avancar" or "voltar":
                NewWallpaper();
                break;
            default:
                if (ScreenOpening.Find(Name) is { } opening)
                    opening.Open(World);
                break;
        }
    }

    void Ring()
    {
        var n = Random.Range(1, Ringtones + 1);
        if (Find(HomeMenu.Instance)?.Get<SoundSource>() is { } source)
        {
            source.Clip = Resources.Clip($"Sons/toque{n}");
            source.Play();
        }
        // Restart takes both animations back to their beginning, so the phone and display stay in
        // step when the key is pressed again mid-ring.
        Find(Scene.Phone)?.Get<Animator>()?.Restart("toque");
        Find(Scene.Display)?.Get<Animator>()?.Restart("telatoque");
    }

    void NewWallpaper()
    {
        // The draw may repeat the current number, in which case the fade plays over the same
        // picture.
        fundocenario = Random.Range(1, Wallpapers + 1);
        World.Shared<PhoneChoice>().ligar = Random.Range(0, 9);
        if (Find("fundotela") is { } wallpaper)
        {
            // The picture changes before the animation restarts, so the fade-in reveals the new
            // one.
            wallpaper.Get<Picture>()?.Show($"funp{fundocenario}");
            wallpaper.Get<Animator>()?.Restart("troca_fundo");
        }
        OneShot.Click(World);
    }
}
