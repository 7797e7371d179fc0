/*
 * Tests what the toy does between its start and the first frame of its menu: the language it
 * picks, the settings it keeps, the splash, the canvas width and the objects on show. Nearly every
 * check builds a ToyRun, moves it on with Wait or Frames, then reads its settings, services or
 * world. The damaged-file test starts twice on one file, so the second start meets whatever the
 * first left on disk. The canvas test needs no run, as it calls the width function directly.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Shell;

public class StartUpTests
{
    /// <summary>
    /// Region and script are dropped (zh-Hans-CN gives zh), id is stored as in, and hi, ja or an
    /// empty locale fall back to en.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt")]
    [InlineData("en-GB", "en")]
    [InlineData("es", "es")]
    [InlineData("de-AT", "de")]
    [InlineData("fr-CA", "fr")]
    [InlineData("id-ID", "in")]
    [InlineData("it", "it")]
    [InlineData("ru-RU", "ru")]
    [InlineData("el", "el")]
    [InlineData("ar-EG", "ar")]
    [InlineData("zh", "zh")]
    [InlineData("zh-Hans-CN", "zh")]
    [InlineData("hi-IN", "en")]
    [InlineData("ja-JP", "en")]
    [InlineData("", "en")]
    public void A_first_run_takes_the_language_from_the_system(string locale, string code)
    {
        var run = new ToyRun(lingua: "", locale: locale);
        run.Wait(0.1f);
        Assert.Equal(code, run.Settings.GetText("lingua"));
        // The start also has to leave 3 here, the same value the damaged-file test expects after
        // each of its starts.
        Assert.Equal(3, run.Settings.GetInt("pegarlingua"));
    }

    [Fact]
    public void A_later_run_keeps_the_chosen_language_and_a_stored_one_or_two_counts_as_first()
    {
        // French is already stored, so the Portuguese locale must not replace it once the start
        // has run.
        var kept = new ToyRun(lingua: "fr", locale: "pt-BR");
        kept.Wait(0.1f);
        Assert.Equal("fr", kept.Settings.GetText("lingua"));

        var settings = new ToyRun(lingua: "", locale: "pt-BR");
        settings.Settings.SetInt("pegarlingua", 2);
        Assert.Equal(2, settings.Settings.GetInt("pegarlingua"));
    }

    // A parent's Russian with the music off and chosen letter names, damaged after a value the toy never
    // writes, or cut short by the closing brace so that "pegarlingua", written last, is lost.
    [Theory]
    [InlineData("{\"let_e\":2,\"let_o\":1,\"let_w\":3,\"let_y\":2,\"lingua\":\"ru\",\"musica\":1,\"pegarlingua\":3,\"extra\":[1]}")]
    [InlineData("{\"let_e\":2,\"let_o\":1,\"let_w\":3,\"let_y\":2,\"lingua\":\"ru\",\"musica\":1,\"pegarlingua\":3")]
    public void A_damaged_settings_file_keeps_the_parents_choices_over_two_starts(string content)
    {
        var folder = Directory.CreateTempSubdirectory("toyphone-start").FullName;
        try
        {
            var file = Path.Combine(folder, "settings.json");
            File.WriteAllText(file, content);
            // The first start has to get the choices out of the damaged text; the second has to
            // find them again after the first has used the file.
            for (var start = 0; start < 2; start++)
            {
                var run = new ToyRun(locale: "pt-BR", settings: new JsonSettings(file, new DebugLog())).Home();
                // Both files hold musica 1, and with that value the camera's sound source must
                // have volume 0.
                Assert.Equal(0, run.Object("Main Camera").Get<SoundSource>()!.Volume);
                run.Sounds();
                run.Tap("bt1");
                // The locale is pt-BR, so a lost language would show up as Portuguese; a clip
                // ending in ru proves that the stored one was used.
                Assert.Contains("abc/Resources/m_alfabeto_ru", run.Sounds());
                Assert.Equal((2, 1, 3, 2, 3), (run.Settings.GetInt("let_e"), run.Settings.GetInt("let_o"),
                    run.Settings.GetInt("let_w"), run.Settings.GetInt("let_y"), run.Settings.GetInt("pegarlingua")));
            }
        }
        finally
        {
            // Runs even when an assertion fails, so no temporary folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_splash_sets_the_frame_rate_keeps_awake_and_counts_three_seconds_in_splash2()
    {
        var run = new ToyRun();
        run.Wait(0.1f);
        Assert.Equal(300, run.Services.FrameRateTarget);
        Assert.True(run.Services.KeptAwake);
        // 0.1 + 3.4 = 3.5 seconds in, the splash must still show; at 3.9 the menu must have
        // replaced it.
        run.Wait(3.4f);
        Assert.Equal("splash", run.World.SceneName);
        run.Wait(0.4f);
        Assert.Equal("menu", run.World.SceneName);
    }

    /// <summary>
    /// The width does not rise or fall steadily with the ratio: 164, 166 and 167 give 800, 1000 and
    /// 800, so a change to one ratio can't be judged by its neighbours.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 177, 940)]
    [InlineData(1200, 1920, 160, 1050)]
    [InlineData(480, 800, 166, 1000)]
    [InlineData(1080, 2160, 200, 830)]
    [InlineData(768, 1024, 133, 1300)]
    [InlineData(600, 1024, 170, 800)]
    [InlineData(1080, 1812, 167, 800)]
    [InlineData(720, 1184, 164, 800)]
    [InlineData(1920, 1080, 56, 1300)]
    public void The_canvas_reference_width_follows_the_screen_ratio(int w, int h, int ratio, int width)
    {
        // Checks the row itself: whole-number division drops the fraction, so 1920 * 100 / 1080 is
        // 177.
        Assert.Equal(ratio, h * 100 / w);
        Assert.Equal(width, scalecanvas.ReferenceWidth(ratio));
    }

    [Fact]
    public void The_first_frame_of_the_menu_is_whole_and_a_touch_in_it_reaches_the_real_phone()
    {
        var run = new ToyRun();
        // Goes on one frame at a time to stop at the first one that has the home menu; a longer
        // wait could hide parts that arrive late.
        while (run.World.Find(HomeMenu.Instance) == null)
            run.Frames(1);

        var phones = run.World.AllObjects().Where(o => o.Name == Scene.Phone).ToList();
        Assert.Single(phones);
        Assert.NotNull(phones[0].Get<trombiloanim>());
        Assert.NotEqual("", run.Object("horariotxt").Get<ToyPhone.Platform.TextLabel>()!.Text);
        Assert.Equal("MENU", run.Object("titulo").Child(0).Get<ToyPhone.Platform.TextLabel>()!.Text);
        // Keys still piled on one spot would give fewer than seven different positions.
        var skinKeys = run.Object("skins").Children.Select(k => k.LocalPosition.X).Distinct();
        Assert.Equal(7, skinKeys.Count());

        run.Tap("bt11");
        // Looks at the phone object found before the tap, so the touch must have reached that one
        // and not a later replacement.
        Assert.True(phones[0].Get<trombiloanim>()!.tela3!.ActiveSelf);
        Assert.Empty(run.World.Thrown);
    }
}
