/*
 * Drives the colours screen, opened with key bt4, through simulated taps and frames, and checks
 * what is shown, heard and drawn. Each test builds its own run on the shared content index, taps
 * keys, arrows or the colour object, lets time pass and reads the world back. Item and Tints look
 * the colour object up afresh on each call, so they read whichever one is current after a change.
 * Sounds returns what was played since it was last called, so a test that discards earlier clips
 * must do so before the action it measures.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.ColoursShapesSongs;

namespace ToyPhone.Toy.Tests.ColoursShapesSongs;

public class ColoursTests
{
    /// <summary>
    /// A missing object gives null here and fails the type assertion, instead of throwing a null
    /// reference.
    /// </summary>
    static cor_som Item(ToyRun s) => Assert.IsType<cor_som>(s.World.Find("cor(Clone)")?.Get<cor_som>());

    /// <summary>
    /// The hex strings keep the order of parts 0 to 7, so comparing them with a row's Shades also
    /// catches swapped shades.
    /// </summary>
    static string[] Tints(ToyRun s) =>
        [.. Enumerable.Range(0, 8).Select(i => Item(s).Part(i)!.Get<Picture>()!.Tint.ToHex())];

    [Fact]
    public void The_screen_opens_on_blue_painted_in_its_eight_shades_without_a_word()
    {
        var s = ToyRun.Opened("bt4", content: ScreenContent.Index);
        Assert.Equal("azul", Item(s).som);
        Assert.Same(s.Shown(), Item(s).Owner);
        Assert.Equal(Colours.Rows[0].Shades, Tints(s));
        Assert.Empty(s.Sounds());
        Assert.Empty(s.World.Thrown);
    }

    /// <summary>
    /// The ring wraps both ways from azul, the opening colour: avancar gives amarelo and voltar
    /// gives vermelho, while bt12 then avancar is back at azul. From bt9, two steps back reach
    /// branco, the colour of bt7. Portuguese clips carry no language suffix.
    /// </summary>
    [Theory]
    [InlineData("pt", new[] { "avancar" }, "amarelo", "abc/Resources/amarelo")]
    [InlineData("en", new[] { "voltar" }, "vermelho", "abc/Resources/vermelho_en")]
    [InlineData("ar", new[] { "bt12", "avancar" }, "azul", "abc/Resources/azul_ar")]
    [InlineData("zh", new[] { "bt7" }, "branco", "abc/Resources/branco_zh")]
    [InlineData("hi", new[] { "bt9", "voltar", "voltar" }, "branco", "abc/Resources/branco_hi")]
    public void Keys_and_arrows_go_round_the_ring_painting_and_naming_each_colour(
        string lingua, string[] taps, string name, string clip)
    {
        var s = ToyRun.Opened("bt4", lingua, content: ScreenContent.Index);
        foreach (var key in taps)
            s.Tap(key);
        s.Wait(0.05f);
        Assert.Equal(name, Item(s).som);
        Assert.Equal(clip, s.Sounds().Where(c => c != "Sons/clique").Last());
        Assert.Equal(Array.Find(Colours.Rows, r => r.Name == name)!.Shades, Tints(s));
        // Distinct counts an object once however often it is listed, and destroyed ones are left
        // out, so a replaced colour that lingers would make two.
        Assert.Single(s.World.AllObjects().Distinct(), o => o.Name == "cor(Clone)" && !o.IsDestroyed);
        Assert.Empty(s.World.Thrown);
    }

    /// <summary>The balloons the painter would draw now, with the tint each is drawn in.</summary>
    static Colour[] DrawnBalloons(World world) =>
        [.. DrawOrder.Collect(world).Select(i => i.Drawable)
            .OfType<Picture>().Where(p => p.Sprite?.Name.StartsWith("cor_balao") == true).Select(p => p.Tint)];

    // The opening from the home menu, keys and arrows, at slow and fast frame rates.
    [Theory]
    [InlineData(true, "bt4", 60)]
    [InlineData(false, "bt2", 60)]
    [InlineData(false, "avancar", 30)]
    [InlineData(false, "bt12", 144)]
    public void No_balloon_is_drawn_white_in_any_frame_of_a_colour_change(bool fromHome, string key, int fps)
    {
        var s = ToyRun.Opened("bt4", content: ScreenContent.Index);
        if (fromHome)
        {
            s.Tap("ligar");
            s.Wait(0.5f);
        }
        s.Down(key);
        for (var frame = 0; frame < fps / 2; frame++)
        {
            // The key goes up once frames 0 and 1 have run, so press and release both fall inside
            // the watched half second, which is 30 frames at 60 fps.
            if (frame == 2)
                s.Up();
            s.Frames(1, fps);
            var drawn = DrawnBalloons(s.World);
            // A frame may have no balloons at all, but not just some of the eight.
            Assert.True(drawn.Length is 0 or 8, $"frame {frame}: {drawn.Length} balloons");
            Assert.DoesNotContain(Colour.White, drawn);
        }
        // The loop also accepts frames with nothing drawn, so this makes sure the balloons did
        // appear.
        Assert.Equal(8, DrawnBalloons(s.World).Length);
    }

    [Fact]
    public void Twelve_steps_forward_come_back_to_blue()
    {
        var s = ToyRun.Opened("bt4", content: ScreenContent.Index);
        for (var i = 0; i < 12; i++)
            s.Tap("avancar");
        s.Wait(0.05f);
        Assert.Equal("azul", Item(s).som);
        Assert.Equal(["bt2", "bt12"], [s.World.Find("avancar")!.Child(0).Name, s.World.Find("voltar")!.Child(0).Name]);
    }

    [Fact]
    public void A_touch_lifts_the_balloons_with_their_sounds_and_the_name_and_does_not_restart_them()
    {
        var s = ToyRun.Opened("bt4", "fr", content: ScreenContent.Index);
        s.Tap("cor(Clone)");
        var animator = Item(s).Get<Animator>()!;
        Assert.Equal(cor_som.LiftState, animator.State);
        s.Wait(0.3f);
        var into = animator.StateTime;
        s.Tap("cor(Clone)");
        // A restart would put the state's time back towards zero, below the value read before the
        // second touch.
        Assert.True(animator.StateTime > into);
        s.Wait(3);
        // Comparing the exact list also proves that the second touch added no sound.
        Assert.Equal(["Sons/subircor", "abc/Resources/azul_fr", "Sons/descercor"], s.Sounds());
        Assert.NotEqual(cor_som.LiftState, animator.State);
    }

    [Theory]
    [InlineData("bt7", "abc/Resources/branco_de")]
    [InlineData("bt9", "abc/Resources/preto_de")]
    public void White_and_black_say_their_name_at_once_instead_of_rising(string key, string clip)
    {
        var s = ToyRun.Opened("bt4", "de", content: ScreenContent.Index);
        s.Tap(key);
        s.Wait(0.05f);
        // Discards the key's own click and naming, so that only the two touches are counted below.
        s.Sounds();
        s.Tap("cor(Clone)");
        s.Tap("cor(Clone)");
        Assert.Equal([clip, clip], s.Sounds());
        Assert.NotEqual(cor_som.LiftState, Item(s).Get<Animator>()!.State);
    }

    [Fact]
    public void The_call_key_returns_to_the_home_menu_and_lets_the_name_finish()
    {
        var s = ToyRun.Opened("bt4", content: ScreenContent.Index);
        s.Tap("bt5");
        // Follows bt5 with no wait, so the name has only just begun when the screen closes; its
        // som(Clone) must outlive the colour object.
        s.Tap("ligar");
        Assert.NotNull(s.World.Find("botoesmenu(Clone)"));
        Assert.Null(s.World.Find("botoescores(Clone)"));
        Assert.Null(s.World.Find("cor(Clone)"));
        Assert.NotNull(s.World.Find("som(Clone)"));
        Assert.Empty(s.World.Thrown);
    }
}
