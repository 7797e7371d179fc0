/*
 * Checks how far keypad keys sink under a finger and when they come back up. Each test reads the
 * key's rest height before touching it, since depth is that height minus the present one. Three
 * behaviours are told apart: down for the whole hold, down for the first press only, and springing
 * back while still held.
 */
namespace ToyPhone.Toy.Tests.Games;

public class KeypadDipTests
{
    /// <summary>How far a key that is held down sits below its rest height.</summary>
    public const float DeepestDip = 9.375f;

    /// <summary>
    /// The first eleven passes go unchecked, because the key may still be on its way down; from
    /// then on it must stay at full depth until the release.
    /// </summary>
    [Fact]
    public void A_held_direction_key_stays_down_for_the_whole_hold_and_springs_back_after_release()
    {
        var run = ToyRun.Game("pong");
        var rest = run.Object("bt6").LocalPosition.Y;
        run.Press("bt6");
        for (var i = 0; i < 180; i++)
        {
            run.Frames(1);
            if (i > 10)
                Assert.Equal(DeepestDip, run.Depth("bt6", rest), 0.001f);
        }
        run.Release();
        run.Wait(0.05f);
        Assert.Equal(0, run.Depth("bt6", rest), 0.001f);
    }

    /// <summary>
    /// The same key is pressed twice in one game: after a second of holding it is still down the
    /// first time, but back at rest the second time.
    /// </summary>
    [Fact]
    public void A_non_holding_key_stays_down_at_its_first_press_only()
    {
        var run = ToyRun.Game("pong");
        var rest = run.Object("bt5").LocalPosition.Y;
        run.Press("bt5");
        run.Wait(1);
        Assert.Equal(DeepestDip, run.Depth("bt5", rest), 0.001f);
        run.Release();
        run.Wait(0.1f);

        run.Press("bt5");
        run.Wait(1);
        Assert.Equal(0, run.Depth("bt5", rest), 0.001f);
        run.Release();
    }

    [Fact]
    public void Snake_keys_spring_back_while_held()
    {
        var run = ToyRun.Game("cobrinha");
        var rest = run.Object("bt2").LocalPosition.Y;
        run.Press("bt2");
        run.Wait(1);
        Assert.Equal(0, run.Depth("bt2", rest), 0.001f);
        run.Release();
    }

    /// <summary>
    /// The settings object suppresses the dip but not the key's effect: a quarter of a second must
    /// still move the paddle more than one unit to the right.
    /// </summary>
    [Fact]
    public void Holding_a_direction_key_behind_the_settings_panel_still_moves_the_paddle_without_a_dip()
    {
        var run = ToyRun.Game("pong");
        var rest = run.Object("bt6").LocalPosition.Y;
        run.World.CreateObject("configuracoes");
        var start = run.Object("barra_player").LocalPosition.X;
        run.Hold("bt6", 0.25f);
        Assert.True(run.Object("barra_player").LocalPosition.X > start + 1);
        Assert.Equal(0, run.Depth("bt6", rest), 0.001f);
    }
}
