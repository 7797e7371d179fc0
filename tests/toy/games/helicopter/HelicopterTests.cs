/*
 * Flies the helicopter by key and reads two things after each press or release: the animator's
 * state and the background's `velocidade` and `velocidade2`. A new game starts with a small drift
 * in `velocidade`, which lasts until the first release of a key, so several tests press and
 * release once before they expect zero. The flip started by `bt5` takes precedence over the
 * direction keys while it plays.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Games.Helicopter;

namespace ToyPhone.Toy.Tests.Games.Helicopter;

public class HelicopterTests
{
    static Animator Helicopter(ToyRun run) => run.Behaviour<Animator>(HelicopterAssets.Helicopter);

    static carro_cenario Sky(ToyRun run) => run.Behaviour<carro_cenario>(HelicopterAssets.Background);

    [Fact]
    public void During_the_flip_a_held_direction_key_changes_nothing_and_springs_back_and_its_release_levels_out()
    {
        var run = ToyRun.Game("helicoptero");
        var rest = run.Object("bt6").LocalPosition.Y;
        // This first hold and release ends the opening drift; without it the zero speeds expected
        // during the flip would not hold.
        run.Hold("bt6", 0.2f);
        run.Press("bt5");
        run.Release();
        Assert.True(Helicopter(run).IsIn(HelicopterAssets.Flip));

        run.Press("bt6");
        run.Wait(0.3f);
        Assert.True(Helicopter(run).IsIn(HelicopterAssets.Flip));
        Assert.Equal((0f, 0f), (Sky(run).velocidade, Sky(run).velocidade2));
        // The key is back at its resting height although it has not been released yet.
        Assert.Equal(0, run.Depth("bt6", rest), 0.001f);
        run.Release();
        run.Wait(1);
        Assert.Equal("normal", Helicopter(run).State);
    }

    [Fact]
    public void The_action_key_during_the_flip_does_not_restart_it_and_a_release_then_stops_the_first_drift()
    {
        var run = ToyRun.Game("helicoptero");
        Assert.True(Sky(run).velocidade > 0);
        run.Press("bt5");
        run.Wait(0.3f);
        Assert.True(Sky(run).velocidade > 0);
        run.Release();
        Assert.Equal((0f, 0f), (Sky(run).velocidade, Sky(run).velocidade2));
        // The time already spent in the flip. A restart would set the state's clock back below
        // this value, so a larger one after the second tap proves that the flip ran on.
        var into = Helicopter(run).StateTime;
        run.Tap("bt5");
        Assert.True(Helicopter(run).StateTime > into);
    }

    [Fact]
    public void Behind_the_settings_panel_holding_still_flies_and_the_action_key_does_nothing()
    {
        var run = ToyRun.Game("helicoptero");
        // An object of this name in the world is what stands for the open panel here; the keys are
        // still pressed as usual.
        run.World.CreateObject("configuracoes");
        run.Press("bt6");
        run.Wait(0.2f);
        Assert.Equal("frente", Helicopter(run).State);
        Assert.Equal(0.3f, Sky(run).velocidade);
        run.Release();
        Assert.Equal("normal", Helicopter(run).State);
        Assert.Equal(0, Sky(run).velocidade);
        run.Tap("bt5");
        Assert.Equal("normal", Helicopter(run).State);
    }

    [Fact]
    public void Climbing_before_any_release_keeps_the_first_drift_and_after_a_release_only_climbs()
    {
        var run = ToyRun.Game("helicoptero");
        // Read before the climb so that the later comparison shows `velocidade` untouched while
        // `bt2` sets `velocidade2` to 0.3.
        var drift = Sky(run).velocidade;
        run.Press("bt2");
        run.Wait(0.2f);
        Assert.Equal((drift, 0.3f), (Sky(run).velocidade, Sky(run).velocidade2));
        run.Release();
        run.Hold("bt6", 0.2f);
        run.Press("bt8");
        run.Wait(0.2f);
        // The hold of `bt6` has ended in a release, which cleared `velocidade`, so only the
        // vertical speed is left, now negative for `bt8`.
        Assert.Equal((0f, -0.3f), (Sky(run).velocidade, Sky(run).velocidade2));
        run.Release();
    }

    [Fact]
    public void The_helicopter_leans_and_the_sky_scrolls_while_a_key_is_held_and_stops_on_release()
    {
        var game = ToyRun.Game("helicoptero");
        var sky = game.Object(HelicopterAssets.Background).Get<carro_cenario>()!;
        var heli = game.Object(HelicopterAssets.Helicopter).Get<Animator>()!;
        // The last argument is a number of decimal places, so the drift is compared as 0.100.
        Assert.Equal(0.1f, sky.velocidade, 3);
        game.Press("bt6");
        game.Wait(0.5f);
        Assert.Equal(0.3f, sky.velocidade);
        Assert.Equal("frente", heli.State);
        game.Release();
        game.Frames(1);
        Assert.Equal((0f, 0f), (sky.velocidade, sky.velocidade2));
        Assert.Equal("normal", heli.State);
        game.Tap("bt5");
        Assert.Equal(HelicopterAssets.Flip, heli.State);
        game.Hold("bt2", 0.3f);
        // Holding `bt2` ends with a release, so no vertical speed may remain afterwards.
        Assert.Equal(0f, sky.velocidade2);
    }
}
