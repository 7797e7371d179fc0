/*
 * Checks how an Animator moves between states, against a controller of two states that Make builds
 * anew for each test. The object also carries a Journal that writes to a list, which is how an
 * event called by name becomes visible. Time passes just through world.Run, which takes a number
 * of frames.
 */
namespace ToyPhone.Platform.Tests;

public class AnimationTests
{
    static (World, Animator, List<string>) Make()
    {
        var lines = new List<string>();
        var world = TestWorld.Make(c =>
        {
            var a = new AnimationController("Animacoes/test");
            // Idle is the state the animator enters by itself. It moves X alone, so whatever scale
            // pop leaves behind stays.
            a.State("idle", 1).Looping().Key("", Property.X, (0, 0), (1, 10));
            // Pop grows from 0 to full scale in half a second, calls Ping halfway and then goes to
            // idle.
            a.State("pop", 0.5f).Then("idle").Key("", Property.Scale, (0, 0), (0.5f, 1)).Event(0.25f, "Ping");
            a.AnyState("go", "pop");
            c.Controller(a);
        });
        var o = world.CreateObject("thing");
        o.Add<Journal>(j => (j.Lines, j.Label) = (lines, "t"));
        var animator = o.Add<Animator>(x => x.Controller = world.Resources.Controller("Animacoes/test"));
        return (world, animator, lines);
    }

    [Fact]
    public void A_state_plays_its_tracks_calls_its_events_by_name_and_goes_on_to_the_next()
    {
        var (world, animator, lines) = Make();
        animator.Restart("pop");
        // Twenty frames must end after the event at 0.25 s and before the state's end at 0.5 s;
        // thirty more go past that end.
        world.Run(20);
        Assert.Equal("pop", animator.State);
        Assert.Contains("t ping", lines);
        world.Run(30);
        Assert.Equal("idle", animator.State);
        // The last key of pop is 1, and it must be reached even though the state ends between two
        // frames.
        Assert.Equal(1, animator.Owner.LocalScale.X, 3);
    }

    [Fact]
    public void Play_does_not_restart_a_current_state_and_restart_does()
    {
        var (world, animator, _) = Make();
        animator.Play("pop");
        world.Run(10);
        var t = animator.StateTime;
        animator.Play("pop");
        // Compared with no frame in between, so any difference would come from Play itself.
        Assert.Equal(t, animator.StateTime);
        animator.Restart("pop");
        Assert.Equal(0, animator.StateTime);
    }

    [Fact]
    public void A_trigger_moves_to_its_state_and_reactivation_returns_to_the_entry_state()
    {
        var (world, animator, _) = Make();
        world.Run(1);
        animator.SetTrigger("go");
        // The trigger acts at once, without waiting for a frame. The switch off and on below is
        // just as direct.
        Assert.Equal("pop", animator.State);
        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        Assert.Equal("idle", animator.State);
        world.Run(1);
    }
}
