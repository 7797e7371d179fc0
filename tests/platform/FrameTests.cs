/*
 * Pins down the order of things within a World's frame and the rules for finding, destroying and
 * reparenting objects. Each test makes its own world and steps it by hand; where order matters,
 * Journal behaviours write labelled lines into a shared list that is then compared.
 */
namespace ToyPhone.Platform.Tests;

public class FrameTests
{
    [Fact]
    public void A_start_step_runs_once_before_the_first_step_and_destroyed_objects_go_at_the_frame_end()
    {
        var world = TestWorld.Make();
        var lines = new List<string>();
        var o = world.CreateObject("a");
        o.Add<Journal>(j => (j.Lines, j.Label) = (lines, "a"));
        world.Run(2);
        Assert.Equal(["a start", "a frame", "a frame"], lines);
        world.Destroy(o);
        // Destroying only marks the object: it can be found until the next frame has ended.
        Assert.Same(o, world.Find("a"));
        world.Run(1);
        Assert.Null(world.Find("a"));
        Assert.True(o.IsDestroyed);
        // Destroying an object that is already gone, or null, must do nothing, so callers need not
        // check first.
        world.Destroy(o);
        world.Destroy(null);
    }

    /// <summary>
    /// Age counts from creation. Neither a later change of name nor being switched off and on moves
    /// an object in the order, and AllObjects lists in that order.
    /// </summary>
    [Fact]
    public void Find_by_name_returns_the_oldest_active_object_and_sees_no_inactive_ones()
    {
        var world = TestWorld.Make();
        var first = world.CreateObject("key");
        var second = world.CreateObject("key");
        Assert.Same(first, world.Find("key"));
        first.SetActive(false);
        Assert.Same(second, world.Find("key"));
        var renamed = world.CreateObject("other");
        renamed.Name = "key";
        first.SetActive(true);
        Assert.Same(first, world.Find("key"));
        Assert.Equal([first, second, renamed], world.AllObjects().Where(x => x.Name == "key"));
    }

    [Fact]
    public void Delayed_calls_and_routines_never_end_in_their_own_frame_and_equal_waits_keep_their_order()
    {
        var world = TestWorld.Make();
        var lines = new List<string>();
        var a = world.CreateObject("a").Add<Journal>(j => (j.Lines, j.Label) = (lines, "a"));
        var b = world.CreateObject("b").Add<Journal>(j => (j.Lines, j.Label) = (lines, "b"));
        world.Run(1);
        // Drops the start and frame lines of the first frame, so that the list holds just what
        // follows the delayed calls.
        lines.Clear();
        // A delay of 0 still waits: nothing is called here, and in the next frame both pings come
        // after all the frame steps, in the order they were asked for.
        a.Later("Ping", 0);
        b.Later("Ping", 0);
        Assert.Empty(lines);
        world.Run(1);
        Assert.Equal(["a frame", "b frame", "a ping", "b ping"], lines);
    }

    [Fact]
    public void A_callback_that_throws_is_recorded_and_the_run_goes_on()
    {
        var world = TestWorld.Make();
        var lines = new List<string>();
        var j = world.CreateObject("a").Add<Journal>(x => (x.Lines, x.Label) = (lines, "a"));
        world.Run(1);
        // Boom throws inside the call. The exception must not reach the test but end up in Thrown,
        // which is why other tests have to look at that list.
        world.Invoker.Call(j, "Boom");
        world.Run(1);
        Assert.Single(world.Thrown);
        Assert.Contains("boom", world.Thrown[0]);
        Assert.Equal("a frame", lines[^1]);
    }

    [Fact]
    public void Set_parent_keeps_the_world_placement()
    {
        var world = TestWorld.Make();
        var parent = world.CreateObject("p");
        parent.LocalPosition = new Vector3(10, 20, 0);
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = world.CreateObject("c");
        child.LocalPosition = new Vector3(14, 24, 0);
        child.SetParent(parent);
        // The local values are worked out afresh: (14 − 10) / 2 = 2 and (24 − 20) / 2 = 2, and a
        // scale of 1 under a parent of 2 becomes 0.5.
        Assert.Equal(new Vector3(2, 2, 0), child.LocalPosition);
        Assert.Equal(0.5f, child.LocalScale.X, 4);
        Assert.Equal(new Vector2(14, 24), child.WorldPosition);
        Assert.DoesNotContain(child, world.Roots);
    }

    [Fact]
    public void A_long_frame_counts_as_a_tenth_of_a_second()
    {
        var world = TestWorld.Make();
        // Three seconds are cut to 0.1, so a stall cannot make the game leap ahead.
        world.Frame(3);
        Assert.Equal(0.1f, world.DeltaTime);
    }
}
