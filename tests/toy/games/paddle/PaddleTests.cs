/*
 * Plays the paddle game by key and checks the ball's serve, bounces and speed and the paddle's
 * reach. The ball waits at the centre before each serve, longer at the opening than after a reset
 * with `bt5`, so tests wait out that pause before they read its velocity. Randomness comes from
 * seeds: some tests vary them to see different serves, others fix them so that each frame rate
 * meets the same keys.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Games.Paddle;

namespace ToyPhone.Toy.Tests.Games.Paddle;

public class PaddleTests
{
    [Fact]
    public void Serves_go_down_to_either_side_and_every_bounce_sounds()
    {
        var sides = new HashSet<int>();
        // The side of a serve depends on the seed, so eight games are played and the set must end
        // up holding both -1 and 1.
        for (var seed = 1; seed <= 8; seed++)
        {
            var run = ToyRun.Game("pong", seed);
            run.Wait(1.7f);
            // Still at rest after 1.7 seconds and moving by 2.0, which brackets the opening pause.
            Assert.Equal(Vector2.Zero, run.Behaviour<Body>("bolapong").Velocity);
            run.Wait(0.3f);
            var v = run.Behaviour<Body>("bolapong").Velocity;
            Assert.True(v.Y < 0, $"seed {seed}: served upwards");
            // Checks the direction without fixing the speed: a serve runs 4 across for 3 down. A
            // velocity of (-4, -3) gives 1 on both sides, and one of (2, -1.5) gives 0.5 on both.
            Assert.Equal(MathF.Abs(v.X) / 4, v.Y / -3, 0.01f);
            sides.Add(MathF.Sign(v.X));
            // Reading the sounds also empties the list, so the bounce found below was made after
            // the serve.
            run.Sounds();
            run.Wait(3);
            Assert.Contains(bolapong.BounceClip, run.Sounds());
        }
        Assert.Equal([-1, 1], sides.Order());
    }

    [Fact]
    public void The_reset_key_puts_ball_and_paddle_back_and_serves_again_half_a_second_later()
    {
        var run = ToyRun.Game("pong");
        run.Wait(3);
        // Moves the paddle off its start, otherwise its return could not be told from never having
        // moved.
        run.Hold("bt6", 0.3f);
        run.Tap("bt5");
        Assert.Equal(Vector3.Zero, run.Object("bolapong").LocalPosition);
        Assert.True(Vector3.Distance(new Vector3(-0.03f, -0.92f, 0), run.Object("barra_player").LocalPosition) < 1e-4f);
        Assert.Equal(Vector2.Zero, run.Behaviour<Body>("bolapong").Velocity);
        run.Wait(0.6f);
        Assert.NotEqual(Vector2.Zero, run.Behaviour<Body>("bolapong").Velocity);
        Assert.DoesNotContain("Sons/clique", run.Sounds());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void Squeezed_and_served_over_and_over_the_ball_stays_in_the_field_at_a_lively_speed(float fps)
    {
        var run = ToyRun.Game("pong", seed: 7);
        // Both seeds are fixed, so the same 60 keys and durations are replayed at each frame rate.
        var random = new Random(3);
        string[] keys = ["bt2", "bt4", "bt6", "bt8", "bt5"];
        var served = run.World.Time + bolapong.ServeDelay;
        for (var round = 0; round < 60; round++)
        {
            var key = keys[random.Next(keys.Length)];
            // Two out of three draws of the reset key become `bt6`, so that play often lasts long
            // enough for the paddle to squeeze the ball.
            if (key == "bt5" && random.Next(3) > 0)
                key = "bt6";
            run.Hold(key, random.Next(1, 20) / 10f, fps);
            // Moves the start of the speed check past this reset. The ball stands still until it
            // is served again, and its zero speed would fail the range below; the position is
            // still checked in each round.
            if (key == "bt5")
                served = run.World.Time + 0.1;
            var ball = run.Object("bolapong").LocalPosition;
            Assert.InRange(ball.X, -5, 5);
            Assert.InRange(ball.Y, -3.2f, 2.4f);
            var speed = run.Behaviour<Body>("bolapong").Velocity.Length();
            // The speed is put right before each step; a bounce off the moving paddle may bend it until the next.
            if (run.World.Time > served + bolapong.ResetDelay)
                Assert.InRange(speed, bolapong.MinSpeed * 0.75f, bolapong.MaxSpeed * 1.5f);
        }
        run.NothingThrown();
    }

    public static TheoryData<string, float, float> PaddleBounds()
    {
        var data = new TheoryData<string, float, float>();
        // Pairs each of the four keys with each frame rate. `bt2` and `bt8` have bounds in Y,
        // `bt4` and `bt6` in X.
        foreach (var fps in ToyRun.FrameRates)
        {
            data.Add("bt2", 1.95f, fps);
            data.Add("bt4", -3.2f, fps);
            data.Add("bt6", 3.2f, fps);
            data.Add("bt8", -2.92f, fps);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(PaddleBounds))]
    public void A_direction_key_held_long_stops_the_paddle_on_its_bound_at_any_frame_rate(string key, float bound, float fps)
    {
        var run = ToyRun.Game("pong");
        // Three seconds carry the paddle from its start to any of the bounds, where a coarse frame
        // could otherwise overshoot.
        run.Hold(key, 3, fps);
        var paddle = run.Object("barra_player").LocalPosition;
        Assert.Equal(bound, key is "bt2" or "bt8" ? paddle.Y : paddle.X, 0.0001f);
    }
}
