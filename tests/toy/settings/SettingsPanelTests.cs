/*
 * Works the settings panel through its keys and checks what is stored, heard and shown. Every test
 * starts from ParentGateTests.OpenSettings, so the parent gate has to work for these to pass.
 * Stored values and sounds can be read right after a tap, but a key's greyed state and the music
 * volume are read after a further frame, and moving parts after a longer wait.
 */
using ToyPhone.Platform;

namespace ToyPhone.Toy.Tests.Settings;

public class SettingsPanelTests
{
    [Fact]
    public void The_music_switch_stores_its_state_and_sets_the_volume()
    {
        var run = ParentGateTests.OpenSettings();
        Assert.True(run.Object("Toggle_musica").Get<Toggle>()!.IsOn);
        run.Tap("Toggle_musica");
        run.Frames(1);
        // The stored value is the reverse of the switch: it starts on, the tap turns it off, and 1
        // then means silence.
        Assert.Equal(1, run.Settings.GetInt("musica"));
        Assert.Equal(0, run.Object("Main Camera").Get<SoundSource>()!.Volume);
    }

    [Fact]
    public void A_language_key_stores_its_code_and_greys_itself()
    {
        var run = ParentGateTests.OpenSettings();
        // The key of the language in use is greyed, so choosing another must free the old key as
        // well as grey the new one.
        Assert.False(run.Object("pt").Get<Button>()!.Interactable);
        run.Tap("es");
        run.Frames(1);
        Assert.Equal("es", run.Settings.GetText("lingua"));
        Assert.False(run.Object("es").Get<Button>()!.Interactable);
        Assert.True(run.Object("pt").Get<Button>()!.Interactable);
        // The common panel stays, while the one for Portuguese must go once Spanish is chosen.
        Assert.NotNull(run.World.Find("paineles"));
        Assert.Null(run.World.Find("painelpt"));
        Assert.Equal("ESPAÑOL", run.Object("es").Child(0).Get<TextLabel>()!.Text);
    }

    [Theory]
    [InlineData("el")]
    [InlineData("pt")]
    [InlineData("ru")]
    public void The_language_keys_name_each_language_in_its_own_capitals(string lingua)
    {
        // The names must not change with the language in use, so the same three are checked from
        // several starting languages.
        var run = ParentGateTests.OpenSettings(lingua);
        Assert.Equal("ΕΛΛΗΝΙΚΑ", run.Object("el").Child(0).Get<TextLabel>()!.Text);
        Assert.Equal("РУССКИЙ", run.Object("ru").Child(0).Get<TextLabel>()!.Text);
        Assert.Equal("FRANÇAIS", run.Object("fr").Child(0).Get<TextLabel>()!.Text);
    }

    [Fact]
    public void The_lower_row_slides_to_the_height_of_the_language()
    {
        var run = ParentGateTests.OpenSettings();
        run.Wait(1);
        // The last argument is the number of decimals compared, so the slide only has to end
        // within about 0.05 of its height.
        Assert.Equal(100, run.Object("botoesbaixo").LocalPosition.Y, 1);
        run.Tap("ru");
        run.Wait(1);
        Assert.Equal(333, run.Object("botoesbaixo").LocalPosition.Y, 1);
    }

    [Fact]
    public void A_letter_variant_is_stored_played_and_greyed()
    {
        var run = ParentGateTests.OpenSettings("es");
        run.Sounds();
        run.Tap("w3");
        // The number in the key's name is the variant stored under the letter's own setting, and
        // the same name picks the recording in the language's folder.
        Assert.Equal(3, run.Settings.GetInt("let_w"));
        Assert.Contains("abc/es/w3", run.Sounds());
        run.Frames(1);
        Assert.False(run.Object("w3").Get<Button>()!.Interactable);
        Assert.True(run.Object("w1").Get<Button>()!.Interactable);
    }

    [Fact]
    public void The_back_key_closes_the_panel_and_the_links_go_to_the_system()
    {
        var run = ParentGateTests.OpenSettings("en");
        run.Wait(1);
        run.Tap("avaliar");
        run.Tap("privacidade");
        run.Tap("termos");
        // The run's services record the links instead of opening them, in the order tapped, so the
        // first belongs to "avaliar".
        Assert.Equal(3, run.Services.Links.Count);
        Assert.StartsWith("appstream:", run.Services.Links[0]);
        run.Tap("btvoltar");
        run.Wait(0.5f);
        Assert.Null(run.World.Find("configuracoes"));
    }
}
