/*
 * Opens screens from the home menu, or by creating a panel directly, and checks what should change
 * with them: sounds, tint, title, music volume and the visible layers. The expected values depend
 * on the language given to the run, so the cases mix languages and keys. Tests of the spoken title
 * drop the sounds heard so far before they tap. The songs screen has a class of its own, because
 * it shows a layer of the phone and turns a clip mask off.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Shell;

public class ScreenOpeningTests
{
    /// <summary>
    /// The recordings follow two patterns: under Resources the language is a suffix, as in
    /// m_formas_de, and elsewhere a folder, as in abc/hi/m_frutas. The Portuguese cases carry
    /// neither.
    /// </summary>
    [Theory]
    [InlineData("bt2", "pt", "abc/Resources/m_numeros", 2)]
    [InlineData("bt3", "de", "abc/Resources/m_formas_de", 3)]
    [InlineData("bt8", "ar", "abc/Resources/m_telefone_ar", 5)]
    [InlineData("bt10", "pt", "abc/m_frutas", 7)]
    [InlineData("bt10", "hi", "abc/hi/m_frutas", 7)]
    [InlineData("bt12", "zh", "abc/zh/m_jogos", 1)]
    [InlineData("bt4", "en", "abc/Resources/m_cores_en", 1)]
    public void A_screen_key_clicks_speaks_its_title_sets_the_tint_and_closes_the_menu(
        string key, string lingua, string title, int tint)
    {
        var run = new ToyRun(lingua).Home();
        run.Sounds();
        run.Tap(key);
        var sounds = run.Sounds();
        Assert.Contains("Sons/clique", sounds);
        Assert.Contains(title, sounds);
        Assert.Null(run.World.Find("botoesmenu(Clone)"));
        Assert.Equal(tint, run.World.Shared<TintIndex>().cor);
        Assert.False(run.Object("Canvas").Find("tela1")!.ActiveSelf);
        Assert.True(run.Object("Canvas").Find("tela2")!.ActiveSelf);
    }

    [Fact]
    public void Only_the_home_menu_plays_the_music_at_full_volume_and_a_stored_off_silences_it()
    {
        var run = new ToyRun().Home();
        var music = run.Object("Main Camera").Get<SoundSource>()!;
        Assert.Equal(1, music.Volume);
        Assert.True(music.IsPlaying);
        run.Tap("bt2");
        // The volume is read a frame after the tap, once the music has had a chance to follow the
        // change of screen.
        run.Frames(1);
        Assert.Equal(0.2f, music.Volume);
        // The stored value works in reverse: 1 means the music is off, and it takes effect within
        // a frame while the screen stays open.
        run.Settings.SetInt("musica", 1);
        run.Frames(1);
        Assert.Equal(0, music.Volume);
    }

    [Theory]
    [InlineData("botoesfrutas(Clone)", "en", "FRUITS")]
    [InlineData("botoesanimais(Clone)", "es", "ANIMALES")]
    [InlineData("botoesbandeiras(Clone)", "zh", "一些国家的国旗")]
    [InlineData("botoesformas(Clone)", "el", "ΓΕΩΜΕΤΡΙΚΑ ΣΧΗΜΑΤΑ")]
    [InlineData("botoesnumeros(Clone)", "el", "ΑΡΙΘΜΟΙ")]
    [InlineData("botoesanimais(Clone)", "el", "ΖΩΑ")]
    [InlineData("botoesalfabeto(Clone)", "ar", "الأبجدية")]
    public void The_title_bar_names_the_open_panel_in_capitals(string panel, string lingua, string title)
    {
        var run = new ToyRun(lingua).Home();
        // Swaps the panels without tapping a key, so the title has to come from the panel that is
        // present and not from the key that opened it.
        run.World.Destroy(run.World.Find("botoesmenu(Clone)"));
        run.World.CreateObject(panel);
        run.Wait(0.1f);
        Assert.Equal(title, run.Object("titulo").Child(0).Get<TextLabel>()!.Text);
    }

    [Theory]
    [InlineData("bt9", "ar", "آلات موسيقية", "abc/Resources/m_instrumentos_ar")]
    [InlineData("bt12", "zh", "小游戏", "abc/zh/m_jogos")]
    public void A_screen_s_title_is_written_as_its_recording_says_it(string key, string lingua, string title,
        string recording)
    {
        var run = new ToyRun(lingua).Home();
        run.Sounds();
        run.Tap(key);
        run.Wait(0.1f);
        Assert.Contains(recording, run.Sounds());
        Assert.Equal(title, run.Object("titulo").Child(0).Get<TextLabel>()!.Text);
        // Ties three things together: the recording was played, the title bar shows the expected
        // text, and the phrasebook gives that same text for the recording. Changing one alone
        // breaks the test.
        Assert.Equal(title, Phrasebook.Text(recording));
    }
}

public class SongsOpeningTests
{
    [Fact]
    public void The_songs_key_shows_the_phone_s_songs_layer_and_lets_content_leave_the_display()
    {
        var run = new ToyRun().Home();
        run.Tap("bt11");
        Assert.True(run.Object("trombilo").Get<trombiloanim>()!.tela3!.ActiveSelf);
        // With the mask left on, content would be cut at the display's edge.
        Assert.False(run.Object("telasprite2").Get<ClipMask>()!.Enabled);
    }
}
