/*
 * Drives the physics through a World's frames and checks where bodies end up and which contacts
 * they report. Display sets up a scaled parent, Box puts a collider with a Listener under it, and
 * Run steps the world. Positions are mostly read in the display's own units. A floor at −2 that is
 * 0.4 thick recurs, so its top is at −1.8 and a crate half a unit high rests at −1.55.
 */
using System.Numerics;

namespace ToyPhone.Platform.Tests;

/// <summary>Records what the physics tells an object.</summary>
sealed class Listener : Behaviour
{
    /// <summary>
    /// In the order heard, so a test can check that an enter or exit came once and not just that it
    /// came.
    /// </summary>
    public List<string> Heard { get; } = [];

    public override void OnContactEnter(Contact contact) => Heard.Add("contact+" + contact.Other.Name);

    public override void OnContactExit(Contact contact) => Heard.Add("contact-" + contact.Other.Name);

    public override void OnOverlapEnter(Contact contact) => Heard.Add("overlap+" + contact.Other.Name);

    public override void OnOverlapExit(Contact contact) => Heard.Add("overlap-" + contact.Other.Name);
}

/// <summary>Destroys its target in the first physics step it sees.</summary>
sealed class StepRemover : Behaviour
{
    public SceneObject? Target { get; set; }

    public override void OnPhysicsStep()
    {
        // The target is cleared after the first step, and the steps that follow destroy null,
        // which does nothing.
        World.Destroy(Target);
        Target = null;
    }
}

public sealed class PhysicsTests
{
    readonly World world = new(new RunOptions { Catalog = new Catalog(), Seed = 1 });

    /// <summary>A display scaled like a small window: 10 display units are 3 scene units.</summary>
    SceneObject Display()
    {
        // Tests look the canvas up again by this name to put things beside the display.
        var canvas = world.CreateObject("Canvas");
        canvas.LocalScale = new Vector3(0.3f, 0.3f, 1);
        var display = world.CreateObject("telasprite2", canvas);
        // The offset makes display and scene positions differ, so mixing them up would show.
        display.LocalPosition = new Vector3(2, 1, 0);
        return display;
    }

    /// <summary>
    /// Without a kind the box gets no Body and stays put, as the floors do.
    /// </summary>
    SceneObject Box(SceneObject parent, string name, Vector2 at, Vector2 size, BodyKind? kind = null, bool trigger = false)
    {
        var o = world.CreateObject(name, parent);
        o.LocalPosition = new Vector3(at, 0);
        o.Add<BoxCollider>(c =>
        {
            c.Size = size;
            c.IsTrigger = trigger;
        });
        if (kind is { } k)
            o.Add<Body>(b => b.Kind = k);
        o.Add<Listener>();
        return o;
    }

    void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += 1 / 60f)
            world.Frame(1 / 60f);
        // Exceptions in callbacks are recorded instead of passed on, so without this line a
        // failing callback would go unnoticed.
        Assert.Empty(world.Thrown);
    }

    /// <summary>
    /// Needs an object made by Box, since one without a Listener gives null here.
    /// </summary>
    static List<string> Heard(SceneObject o) => o.Get<Listener>()!.Heard;

    [Fact]
    public void A_dropped_box_falls_in_display_units_lands_once_and_rests_at_exactly_zero()
    {
        var display = Display();
        var floor = Box(display, "floor", new Vector2(0, -2), new Vector2(8, 0.4f));
        var crate = Box(display, "crate", new Vector2(0, 1), new Vector2(0.5f, 0.5f), BodyKind.Dynamic);

        Run(0.3f);
        // Half of g t² in display units: the window's scale does not change the fall.
        Assert.InRange(crate.LocalPosition.Y, 1 - 0.5f * 9.81f * 0.3f * 0.3f - 0.1f, 1 - 0.5f * 9.81f * 0.25f * 0.25f);

        Run(2);
        Assert.Equal(-2 + 0.2f + 0.25f, crate.LocalPosition.Y, 0.03f);
        // Exactly zero and not nearly: a resting body must be still, and a single contact on each
        // side shows that it did not bounce.
        Assert.Equal(Vector2.Zero, crate.Get<Body>()!.Velocity);
        Assert.Equal(["contact+floor"], Heard(crate));
        Assert.Equal(["contact+crate"], Heard(floor));
    }

    [Fact]
    public void Shapes_follow_the_scale_of_their_object_and_its_parents()
    {
        var display = Display();
        Box(display, "floor", new Vector2(0, -2), new Vector2(8, 0.4f));
        var holder = world.CreateObject("holder", display);
        holder.LocalScale = new Vector3(2, 2, 1);
        var ball = world.CreateObject("ball", holder);
        ball.LocalScale = new Vector3(1.5f, 1.5f, 1);
        ball.Add<CircleCollider>(c => c.Radius = 0.1f);
        ball.Add<Body>(b => b.FixedRotation = true);

        Run(2);
        // Radius 0.1 × 1.5 × 2 = 0.3 display units above the floor's top at -1.8.
        Assert.Equal(-1.5f, ball.WorldPosition.Y / 0.3f - 1, 0.03f);
    }

    [Fact]
    public void A_body_moved_by_its_placement_overlaps_a_trigger_once_each_way()
    {
        var display = Display();
        var gate = Box(display, "gate", new Vector2(2, 0), new Vector2(1, 1), trigger: true);
        var runner = Box(display, "runner", new Vector2(-2, 0), new Vector2(0.5f, 0.5f), BodyKind.Kinematic);

        Run(0.1f);
        // Jumps straight into the gate. The exact lists below show that the stay at −2 reported
        // nothing and that staying inside repeats nothing.
        runner.LocalPosition = new Vector3(2, 0, 0);
        Run(0.1f);
        Assert.Equal(["overlap+gate"], Heard(runner));
        Assert.Equal(["overlap+runner"], Heard(gate));

        runner.LocalPosition = new Vector3(4, 0, 0);
        Run(0.1f);
        Assert.Equal(["overlap+gate", "overlap-gate"], Heard(runner));
        Assert.Equal(["overlap+runner", "overlap-runner"], Heard(gate));
    }

    [Fact]
    public void A_trigger_adds_no_mass_and_switching_it_to_solid_makes_it_collide()
    {
        var display = Display();
        var floor = Box(display, "floor", new Vector2(0, -2), new Vector2(8, 0.4f), trigger: true);
        var crate = Box(display, "crate", new Vector2(0, 0), new Vector2(0.5f, 0.5f), BodyKind.Dynamic);
        var sensor = world.CreateObject("sensor", crate);
        // Three units wide and fixed to the crate: if its area counted, the body would be heavier
        // and the impulse would give less speed.
        sensor.Add<CircleCollider>(c =>
        {
            c.Radius = 3;
            c.IsTrigger = true;
        });
        var body = crate.Get<Body>()!;
        body.Mass = 2;

        body.AddImpulse(new Vector2(2, 0));
        Run(0.05f);
        // Speed is impulse divided by mass, 2 / 2 = 1, and gravity does not touch X.
        Assert.Equal(1, body.Velocity.X, 0.01f);

        Run(1);
        Assert.True(crate.LocalPosition.Y < -2.5f, "a trigger floor lets the crate through");
        Assert.Contains("overlap+crate", Heard(floor));

        // Put back above the floor with no speed, so that the second fall differs only in the
        // floor being solid.
        crate.LocalPosition = new Vector3(0, 0, 0);
        body.Velocity = Vector2.Zero;
        floor.Get<BoxCollider>()!.IsTrigger = false;
        Run(1.5f);
        Assert.Equal(-1.55f, crate.LocalPosition.Y, 0.03f);
        Assert.Contains("contact+floor", Heard(crate));
    }

    [Theory]
    [InlineData(BodyKind.Dynamic, 0f, 0.5f)]
    [InlineData(BodyKind.Kinematic, 0f, 0f)]
    public void Gravity_scale_and_kind_decide_who_falls(BodyKind kind, float gravityScale, float expectedDrop)
    {
        var display = Display();
        var crate = Box(display, "crate", new Vector2(0, 1), new Vector2(0.5f, 0.5f), kind);
        var body = crate.Get<Body>()!;
        body.GravityScale = gravityScale;
        // The force lasts for one physics step. −25 over 0.02 s gives a mass of 1 the speed −0.5,
        // so after half a second the crate is at 0.75. The kinematic row multiplies to no force
        // and stays at 1.
        body.AddForce(new Vector2(0, -50 * expectedDrop));
        Run(0.5f);
        Assert.Equal(1 - expectedDrop * 0.5f, crate.LocalPosition.Y, 0.1f);
        Assert.Equal(0, crate.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void A_destroyed_or_hidden_collider_ends_its_contacts()
    {
        var display = Display();
        var floor = Box(display, "floor", new Vector2(0, -2), new Vector2(8, 0.4f));
        // Starts 0.05 above its resting place, so it has landed long before the floor is hidden.
        var crate = Box(display, "crate", new Vector2(0, -1.5f), new Vector2(0.5f, 0.5f), BodyKind.Dynamic);
        var other = Box(display, "other", new Vector2(3, -1.5f), new Vector2(0.5f, 0.5f), BodyKind.Dynamic);
        Run(0.5f);

        floor.SetActive(false);
        world.Destroy(other);
        Run(0.2f);
        // Hiding the floor gives a single exit, though the floor still exists.
        Assert.Equal(["contact+floor", "contact-floor"], Heard(crate));
        Assert.Empty(world.Thrown);
    }

    [Fact]
    public void What_a_physics_step_destroys_is_gone_from_the_later_steps_of_the_same_frame()
    {
        var display = Display();
        var floor = Box(display, "floor", new Vector2(0, -2), new Vector2(8, 0.4f));
        var crate = Box(display, "crate", new Vector2(0, -1.5f), new Vector2(0.5f, 0.5f), BodyKind.Dynamic);
        Run(0.5f);
        // At rest before the removal, so the speed found below comes from the fall alone.
        Assert.Equal(Vector2.Zero, crate.Get<Body>()!.Velocity);

        world.CreateObject("remover").Add<StepRemover>(r => r.Target = floor);
        // One long frame of five steps: the floor goes in the first, and the crate falls in the other four.
        world.Frame(0.1f);
        Assert.Equal(["contact+floor", "contact-floor"], Heard(crate));
        // Four steps of 0.02 s give about −0.78. Had the floor lasted until the end of the frame,
        // as destroyed objects do for Find, the crate would still be at rest.
        Assert.True(crate.Get<Body>()!.Velocity.Y < -0.5f);
    }

    [Fact]
    public void Touch_targets_outside_the_display_never_meet_its_bodies()
    {
        var display = Display();
        // The key covers 10 canvas units to each side, and the ball starts at (2, 1) inside it, so
        // they would meet if the key took part.
        var key = Box(world.Find("Canvas")!, "key", Vector2.Zero, new Vector2(20, 20));
        var ball = Box(display, "ball", Vector2.Zero, new Vector2(0.5f, 0.5f), BodyKind.Dynamic);
        Run(0.5f);
        Assert.Empty(Heard(ball));
        Assert.Empty(Heard(key));
        Assert.True(ball.LocalPosition.Y < -0.5f);
    }

    [Theory]
    [InlineData(1.005f, false)]
    [InlineData(0.995f, true)]
    public void Outlines_overlap_exactly_where_they_are_drawn(float apart, bool overlapping)
    {
        var display = Display();
        var gate = Box(display, "gate", Vector2.Zero, new Vector2(1, 1), trigger: true);
        Box(display, "runner", new Vector2(apart, 0), new Vector2(1, 1), BodyKind.Kinematic);
        Run(0.1f);
        Assert.Equal(overlapping ? ["overlap+runner"] : [], Heard(gate));
    }

    /// <summary>Changes that the scene does not report to the physics, each made to a resting crate's world.</summary>
    public static TheoryData<string> Unreported => ["radius grown", "floor reparented out of the display", "floor shown again"];

    [Theory]
    [MemberData(nameof(Unreported))]
    public void Changes_the_physics_is_not_told_of_still_reach_it_at_the_next_step(string change)
    {
        var display = Display();
        var floor = Box(display, "floor", new Vector2(0, -2), new Vector2(8, 0.4f));
        var ball = world.CreateObject("ball", display);
        ball.Add<CircleCollider>(c => c.Radius = 0.25f);
        ball.Add<Body>(b => b.FixedRotation = true);
        var elsewhere = world.CreateObject("elsewhere", world.Find("Canvas")!);
        // Hidden before the first step, so the physics has never seen the floor when it is shown
        // later.
        if (change == "floor shown again")
            floor.SetActive(false);
        Run(change == "floor shown again" ? 0.1f : 1.5f);
        var before = ball.LocalPosition.Y;

        switch (change)
        {
            case "radius grown":
                ball.Get<CircleCollider>()!.Radius = 0.5f;
                break;
            case "floor reparented out of the display":
                // SetParent keeps the placement in the scene, so the floor does not move; the ball
                // falls just because the floor has left the display.
                floor.SetParent(elsewhere);
                break;
            default:
                floor.SetActive(true);
                ball.LocalPosition = new Vector3(0, 0, 0);
                ball.Get<Body>()!.Velocity = Vector2.Zero;
                before = 0;
                break;
        }
        Run(1.5f);

        // A radius grown from 0.25 to 0.5 lifts the resting centre by 0.25. Negative infinity
        // marks the case with no resting place, where the ball must fall by more than 1.
        var expected = change switch
        {
            "radius grown" => before + 0.25f,
            "floor reparented out of the display" => float.NegativeInfinity,
            _ => -1.8f + 0.25f,
        };
        if (float.IsNegativeInfinity(expected))
            Assert.True(ball.LocalPosition.Y < before - 1);
        else
            Assert.Equal(expected, ball.LocalPosition.Y, 0.03f);
    }

    [Fact]
    public void Steps_at_rest_allocate_nothing_beyond_the_frame_itself()
    {
        // A world with no bodies is the measure for what a frame allocates anyway.
        var bare = new World(new RunOptions { Catalog = new Catalog(), Seed = 1 });
        bare.CreateObject("Canvas");
        var display = Display();
        Box(display, "floor", new Vector2(0, -2), new Vector2(8, 0.4f));
        // The gate surrounds the resting crate, so a lasting overlap is measured along with a
        // lasting contact.
        Box(display, "gate", new Vector2(0, -1.5f), new Vector2(1, 1), trigger: true);
        Box(display, "crate", new Vector2(0, -1.5f), new Vector2(0.5f, 0.5f), BodyKind.Dynamic);
        Run(2);
        // This first result is thrown away, so that costs of the first calls do not count in the
        // comparison.
        AllocatedOverFrames(bare);

        Assert.Equal(AllocatedOverFrames(bare), AllocatedOverFrames(world));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroyed_keys_are_let_go_with_or_without_bodies_in_play(bool withBodies)
    {
        var display = Display();
        var crate = Box(display, "crate", new Vector2(0, -1.5f), new Vector2(0.5f, 0.5f), BodyKind.Dynamic);
        // Without the crate no Body is left, and the keys must be let go in that case too.
        if (!withBodies)
            world.Destroy(crate);
        Run(0.1f);
        var gone = KeysMadeAndDestroyed(display);
        // The keys leave the world at the end of a frame, so one has to pass before the
        // collection.
        Run(0.1f);
        GC.Collect();
        Assert.Equal(withBodies, world.Find("crate") != null);
        Assert.DoesNotContain(gone, w => w.IsAlive);
    }

    // In a method of its own, so that no local keeps the keys alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    List<WeakReference> KeysMadeAndDestroyed(SceneObject display)
    {
        var keys = Enumerable.Range(0, 20).Select(i => Box(display, $"key{i}", new Vector2(i, 0), new Vector2(1, 1))).ToList();
        // Lets the physics take up the keys before they are destroyed; otherwise it would have
        // nothing to let go of.
        Run(0.1f);
        foreach (var key in keys)
            world.Destroy(key);
        return keys.Select(k => new WeakReference(k)).ToList();
    }

    static long AllocatedOverFrames(World w)
    {
        // Counts the bytes of this thread alone, so other threads of the test run do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            w.Frame(1 / 60f);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
