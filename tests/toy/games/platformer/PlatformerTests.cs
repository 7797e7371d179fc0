/*
 * Walks, jumps and drops the character and inspects the segments that slide beneath it. The
 * character's local height tells where it stands: above zero on a platform, zero or less on the
 * ground. Dropping works by turning its collider into a trigger for a fifth of a second, which
 * `Passing` reads. Layouts are random, so the drop tests begin from `OnThePlatform` with a known
 * seed, while the layout tests run over `Seeds` and compare drawn rectangles with `Drawn` and
 * `Apart`.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Games.Platformer;

namespace ToyPhone.Toy.Tests.Games.Platformer;

public class PlatformerTests
{
    /// <summary>Three runs, each with its own random layouts.</summary>
    public static readonly TheoryData<int> Seeds = [1, 2, 3];

    static SceneObject Player(ToyRun run) => run.Object(PlatformerAssets.Player);

    /// <summary>
    /// Local height, whose sign the tests use to tell platform from ground.
    /// </summary>
    static float Height(ToyRun run) => Player(run).LocalPosition.Y;

    /// <summary>
    /// While the collider is a trigger it does not block, so the character falls through what it
    /// stands on.
    /// </summary>
    static bool Passing(ToyRun run) => Player(run).Get<BoxCollider>()!.IsTrigger;

    /// <summary>A run whose character has jumped from the ground onto the long platform above it.</summary>
    static ToyRun OnThePlatform()
    {
        var run = ToyRun.Game("mario");
        // The segment whose centre is nearest to the display's in X is the one under the
        // character, which stays put while the world slides.
        var middle = run.World.FindAllWithTag(PlatformerAssets.SegmentTag)
            .MinBy(s => MathF.Abs(s.WorldPosition.X - run.Object("telasprite2").WorldPosition.X))!;
        // A precondition of the tests that start here: with another layout there would be nothing
        // to land on, and this message says so before a height check fails.
        Assert.True(middle.Child(0).ActiveSelf, "seed 1 lays a platform above the character");
        // Lets the character settle on the ground first, because a jump in the air is ignored.
        run.Wait(1);
        run.Tap("bt2");
        // Long enough for the jump to be over, so a height above zero means standing on the
        // platform and not still flying.
        run.Wait(2);
        Assert.True(Height(run) > 0);
        return run;
    }

    [Fact]
    public void Dropping_from_the_platform_falls_through_it_to_the_ground()
    {
        var run = OnThePlatform();
        run.Tap("bt8");
        run.Wait(2);
        Assert.True(Height(run) < 0);
        Assert.False(Passing(run));
    }

    [Fact]
    public void A_second_drop_a_tenth_of_a_second_later_keeps_the_character_passing_until_a_fifth_after_it()
    {
        var run = OnThePlatform();
        run.Press("bt8");
        run.Release();
        // The two frames taken off are those spent on the press and the release, which puts the
        // second drop a tenth of a second after the first.
        run.Wait(0.1f - 2 * ToyRun.Frame);
        Assert.True(Height(run) > 0);
        run.Press("bt8");
        run.Release();
        // About 0.25 seconds after the first drop and 0.15 after the second. If the first drop's
        // fifth of a second still counted, the collider would be solid again here.
        run.Wait(0.15f);
        Assert.True(Passing(run));
        // Now 0.25 seconds after the second drop, past its own fifth of a second.
        run.Wait(0.1f);
        Assert.False(Passing(run));
    }

    [Theory]
    [MemberData(nameof(ToyRun.FrameRates), MemberType = typeof(ToyRun))]
    public void A_second_drop_during_the_fall_lands_the_character_on_the_ground_and_it_jumps_again(float fps)
    {
        var run = OnThePlatform();
        run.Tap("bt8");
        // The fall runs at the tested frame rate, whereas the climb onto the platform uses the
        // default one, so each case starts from the same place.
        run.Wait(0.2f, fps);
        Assert.True(Height(run) > 0, "the second drop comes while the character is still above the ground");
        run.Tap("bt8");
        run.Wait(3, fps);
        // Landing a little below zero is allowed, but sinking further would mean that the
        // character fell through the ground while still passing.
        Assert.InRange(Height(run), -0.2f, 0);
        Assert.False(Passing(run));
        run.Sounds();
        run.Tap("bt2");
        Assert.Contains("Sons/mario_jump", run.Sounds());
        run.Wait(0.3f, fps);
        Assert.True(Height(run) > 0.5f);
    }

    [Fact]
    public void On_the_ground_the_drop_does_nothing_and_in_the_air_the_jump_does_nothing()
    {
        var run = ToyRun.Game("mario");
        run.Wait(1);
        Assert.True(Height(run) <= 0);
        run.Tap("bt8");
        Assert.False(Passing(run));

        run.Tap("bt2");
        // Reading the sounds empties the list, so the later check for silence sees nothing of this
        // first jump.
        Assert.Contains("Sons/mario_jump", run.Sounds());
        run.Wait(0.2f);
        run.Tap("bt2");
        Assert.DoesNotContain("Sons/mario_jump", run.Sounds());
    }

    [Fact]
    public void Behind_the_settings_panel_walking_still_slides_the_world_and_jumping_does_nothing()
    {
        var run = ToyRun.Game("mario");
        run.Wait(1);
        run.World.CreateObject("configuracoes");
        // One segment is enough to read the walking speed from; the test looks at `velocidade`,
        // not at the distance covered.
        var segment = run.World.FindAllWithTag(PlatformerAssets.SegmentTag)[0];
        run.Press("bt4");
        run.Wait(0.5f);
        Assert.Equal(-2, segment.Get<mario_cenario>()!.velocidade);
        Assert.Equal("andando", Player(run).Get<Animator>()!.State);
        run.Release();
        Assert.Equal(0, segment.Get<mario_cenario>()!.velocidade);
        Assert.Equal("idle", Player(run).Get<Animator>()!.State);
        run.Tap("bt2");
        Assert.DoesNotContain("Sons/mario_jump", run.Sounds());
    }

    /// <summary>Where a picture is drawn, in world units.</summary>
    static (Vector2 Min, Vector2 Max) Drawn(SceneObject o)
    {
        // Half the picture's size, scaled by the matrix's diagonal. This holds for pictures that
        // are not turned, and the picture must have an explicit `Size`.
        var half = o.Get<Picture>()!.Size!.Value / 2 * new Vector2(o.WorldMatrix.M11, o.WorldMatrix.M22);
        var at = o.WorldPosition;
        return (at - half, at + half);
    }

    /// <summary>
    /// Rectangles that only touch count as apart: with one ending at X = 3 and the other starting
    /// at X = 3 the first comparison is already true.
    /// </summary>
    static bool Apart((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Max.X <= b.Min.X || b.Max.X <= a.Min.X || a.Max.Y <= b.Min.Y || b.Max.Y <= a.Min.Y;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Scenery_coins_and_platforms_are_drawn_apart_in_every_segment(int seed)
    {
        var run = ToyRun.Game("mario", seed);
        foreach (var segment in run.World.FindAllWithTag(PlatformerAssets.SegmentTag))
        {
            var scenery = segment.Children.Single(c => c.Name == "paisagem");
            // Platforms switched off by the layout are not drawn, so they are left out.
            var platforms = segment.Children.Where(c => c.ActiveSelf && c.Get<mario_plataforma>() != null).ToList();
            // The coin's picture sits on its first child, so that child is measured and not the
            // coin object itself.
            var coins = segment.Children.Where(c => c.Name == PlatformerAssets.CoinInstance).Select(c => c.Child(0)).ToList();
            foreach (var thing in platforms.Concat(coins))
                Assert.True(Apart(Drawn(scenery), Drawn(thing)), $"{scenery.Get<Picture>()!.Sprite?.Name} meets {thing.Name}");
            // The scenery has been compared with both kinds above; this leaves the coins against
            // the platforms. Coins are not compared with one another.
            foreach (var coin in coins)
                Assert.All(platforms, platform => Assert.True(Apart(Drawn(coin), Drawn(platform)), $"a coin meets {platform.Name}"));
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Each_segment_shows_the_platforms_and_coins_of_its_layout(int seed)
    {
        var run = ToyRun.Game("mario", seed);
        foreach (var segment in run.World.FindAllWithTag(PlatformerAssets.SegmentTag))
        {
            var layout = segment.Get<mario_cenario>()!.plataforma;
            // Layouts up to 4 have one platform and six coins, 5 to 8 two and seven, and the rest
            // no platform and four coins. Layout 6, for example, must show 2 and 7.
            var (platforms, coins) = layout switch { <= 4 => (1, 6), <= 8 => (2, 7), _ => (0, 4) };
            // The first two children are the platforms; a layout switches them on or off, so
            // active ones are counted, not existing ones.
            Assert.Equal(platforms, (segment.Child(0).ActiveSelf ? 1 : 0) + (segment.Child(1).ActiveSelf ? 1 : 0));
            Assert.Equal(coins, segment.Children.Count(c => c.Name == PlatformerAssets.CoinInstance));
        }
    }

    [Fact]
    public void The_character_jumps_from_the_ground_and_the_world_slides_while_walking()
    {
        var game = ToyRun.Game("mario");
        game.Wait(1.5f);
        var player = game.Object(PlatformerAssets.Player);
        var ground = player.LocalPosition.Y;
        Assert.True(ground <= 0);
        game.Sounds();
        game.Tap("bt2");
        game.Wait(0.3f);
        Assert.True(player.LocalPosition.Y > ground + 0.5f);
        Assert.Contains("Sons/mario_jump", game.Sounds());
        // Waits for the landing, so that the walk starts from the ground.
        game.Wait(3);
        var segment = game.World.FindAllWithTag(PlatformerAssets.SegmentTag)[0];
        var x = segment.LocalPosition.X;
        game.Hold("bt6", 1);
        // The segment has either slid left by more than 1.5 or turned up more than 10 to the
        // right, as it does when it is put back at the far end of the row.
        Assert.True(segment.LocalPosition.X < x - 1.5f || segment.LocalPosition.X > x + 10);
        game.Tap("bt2");
        game.Wait(0.2f);
        Assert.True(player.LocalPosition.Y > ground + 0.3f);
    }

    [Fact]
    public void Walking_one_way_for_minutes_keeps_ground_and_coins_under_the_character()
    {
        var game = ToyRun.Game("mario");
        game.Sounds();
        game.Hold("bt4", 180);
        var player = game.Object(PlatformerAssets.Player);
        // The display's centre less 3.2 playfield units of 64 world units each. The upper limit is
        // only a large number, since falling out of the world is what matters here.
        Assert.InRange(player.WorldPosition.Y, game.Object("telasprite2").WorldPosition.Y - 3.2f * 64, 9999);
        Assert.Contains("Sons/mario_coin", game.Sounds());
        Assert.Empty(game.World.Thrown);
    }
}
