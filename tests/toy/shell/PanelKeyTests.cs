/*
 * Places a lone test key on the canvas and follows its height after a press, one physics step per
 * frame. KeyAt builds the run and the key, Press touches and lets go at the key's place, and
 * TestKey counts the presses that were accepted. Height and count are then read together.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Shell;

public class PanelKeyTests
{
    // Each frame one physics step long.
    const float PhysicsRate = 1 / World.PhysicsStep;

    sealed class TestKey : PanelKey
    {
        public int Actions;

        protected override void OnAcceptedPress() => Actions++;
    }

    static (ToyRun, SceneObject, TestKey) KeyAt(float restHeight)
    {
        var run = new ToyRun().Home();
        var panel = run.Object("Canvas").AddChild("painel");
        var key = Keys.Add<TestKey>(panel, "bt5", new Vector3(-240, restHeight, 0), new Vector2(220, 150));
        run.Frames(1, PhysicsRate);
        run.World.Destroy(run.World.Find("botoesmenu(Clone)"));
        run.Frames(1, PhysicsRate);
        return (run, key, key.Get<TestKey>()!);
    }

    static void Press(ToyRun run, SceneObject key)
    {
        run.DownAt(key.WorldPosition);
        run.Up();
    }

    [Fact]
    public void A_pressed_key_sinks_by_halves_for_four_physics_steps_and_snaps_back_on_the_fifth()
    {
        var (run, key, behaviour) = KeyAt(60);
        Press(run, key);
        // Until it snaps back, the key's distance to 50 halves with each step: 10, 5, 2.5, 1.25,
        // 0.625.
        var heights = new List<float>();
        for (var i = 0; i < 7; i++)
        {
            run.Frames(1, PhysicsRate);
            heights.Add(key.LocalPosition.Y);
        }
        // The press lands in the first frame's touch step, after that frame's physics step.
        Assert.Equal([60, 55, 52.5f, 51.25f, 50.625f, 60, 60], heights);
        Assert.Equal(-240, key.LocalPosition.X);
        Assert.Equal(1, behaviour.Actions);
    }

    [Fact]
    public void A_press_while_the_settings_or_the_gate_is_shown_is_dropped()
    {
        var (run, key, behaviour) = KeyAt(60);
        run.Object("Canvas").Find("conta")!.SetActive(true);
        Press(run, key);
        run.Frames(1, PhysicsRate);
        // An accepted press moves the key only in the second frame, so the height proves nothing
        // after just one.
        run.Frames(1, PhysicsRate);
        Assert.Equal(0, behaviour.Actions);
        Assert.Equal(60, key.LocalPosition.Y);
    }
}
