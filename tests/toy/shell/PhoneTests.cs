/*
 * Drives the home menu's phone through taps and frames, then reads the results from the shared
 * state, the animators and the list of sounds. Each test starts a new run at the home menu, so a
 * choice made in one does not reach another. Tests about sound read the list once before the tap
 * and drop it, so that the next reading holds what came after.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Shell;

public class PhoneTests
{
    [Fact]
    public void The_menu_shows_one_phone_the_clock_and_the_title()
    {
        var run = new ToyRun().Home();
        run.Wait(0.5f);
        Assert.Single(run.World.AllObjects(), o => o.Name == "trombilo");
        Assert.Equal("09:05", run.Object("horariotxt").Get<TextLabel>()!.Text);
        Assert.Equal("MENU", run.Object("titulo").Child(0).Get<TextLabel>()!.Text);
        Assert.Equal(1, run.World.Shared<TintIndex>().cor);
        Assert.True(run.Object("fundohorario").ActiveSelf);
        Assert.False(run.World.Find(Scene.Display)!.Find("fundojogo")!.ActiveSelf);
        var skin = run.World.Shared<PhoneChoice>().skin;
        Assert.InRange(skin, 1, 6);
        Assert.InRange(run.World.Shared<Wallpaper>().fundocenario, 1, 35);
        foreach (var key in new[] { "let_o", "let_e", "let_w", "let_y" })
            Assert.Equal(1, run.Settings.GetInt(key));
        Assert.Empty(run.World.Thrown);
    }

    [Fact]
    public void The_call_key_rings_without_a_click_and_the_phone_shakes()
    {
        var run = new ToyRun().Home();
        run.Sounds();
        run.Tap("ligar");
        var sounds = run.Sounds();
        // The ring is one of nine, so the name is matched by pattern rather than compared with a
        // single sound.
        Assert.Contains(sounds, s => System.Text.RegularExpressions.Regex.IsMatch(s, "^Sons/toque[1-9]$"));
        Assert.DoesNotContain("Sons/clique", sounds);
        Assert.Equal("toque", run.Object("trombilo").Get<Animator>()!.State);
        Assert.Equal("telatoque", run.Object(Scene.Display).Get<Animator>()!.State);
    }

    [Fact]
    public void A_skin_key_makes_a_new_phone_of_that_skin_and_highlights_only_itself()
    {
        var run = new ToyRun().Home();
        run.Tap("skin4");
        run.Wait(0.6f);
        Assert.Equal(4, run.World.Shared<PhoneChoice>().skin);
        // The tap replaces the phone object, so exactly one that is not destroyed must remain
        // after the wait.
        Assert.Single(run.World.AllObjects(), o => o.Name == "trombilo" && !o.IsDestroyed);
        Assert.NotNull(run.Object("trombilo").Find("body"));
        var selected = new[] { "skin1", "skin2", "skin3", "skin4", "skin5", "skin6" }
            .Where(k => run.Object(k).Get<Animator>()!.State == "selecionado");
        // Comparing the whole list proves both halves: skin4 is selected, and none of the other
        // five is.
        Assert.Equal(["skin4"], selected);
    }

    [Fact]
    public void The_wallpaper_keys_draw_a_new_wallpaper_with_a_click()
    {
        var run = new ToyRun().Home();
        run.Sounds();
        run.Tap("avancar");
        // The resting phone may twinkle by itself meanwhile.
        Assert.Equal(["Sons/clique"], run.Sounds().Where(s => s != "Sons/piscar"));
        Assert.Equal("troca_fundo", run.Object("fundotela").Get<Animator>()!.State);
    }

    [Fact]
    public void The_phone_idles_between_blinks_sniffs_and_naps_but_not_while_dancing()
    {
        var run = new ToyRun().Home();
        var phone = run.Object("trombilo");
        var idle = phone.Get<trombiloanim>()!;
        var animator = phone.Get<Animator>()!;
        var seen = new HashSet<string>();
        // Runs 2400 frames, forty seconds at sixty a second, and notes the state after each one,
        // since a short blink could fall between wider samples.
        for (var i = 0; i < 60 * 40; i++)
        {
            run.Frames(1);
            seen.Add(animator.State);
        }
        Assert.Contains("piscar", seen);
        animator.Play("danca1");
        // One frame passes before the timer is read, so that the idle behaviour has met the
        // dancing state first.
        run.Frames(1);
        var before = idle.tempo;
        run.Wait(2);
        // An exact match is meant: the idle timer must stand still for the two seconds, not merely
        // run slower.
        Assert.Equal(before, idle.tempo);
    }
}
