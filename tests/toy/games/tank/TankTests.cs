/*
 * Drives the player's tank by key and the enemy through its `tanque_ai`, and checks bounds, shells
 * and explosions. Whatever the enemy would do by itself disturbs a measurement, so most tests
 * disable the component and enable it only for the frames they need. Geometry is compared in the
 * display's own units: `Corners` and `OnDisplay` convert from world space, `Apart` tells whether
 * two turned pictures overlap, and `InView` holds points inside the playfield.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Games;
using ToyPhone.Toy.Games.Tank;

namespace ToyPhone.Toy.Tests.Games.Tank;

public class TankTests
{
    static ToyRun Tank() => ToyRun.Game("tanque");

    /// <summary>
    /// `bt4` and `bt6` drive and should raise the engine's volume to 1 even at the bound, while
    /// `bt2` and `bt8` only turn the barrel and leave it at 0.
    /// </summary>
    [Theory]
    [InlineData("bt4", -4.5f, 150f, 1f)]
    [InlineData("bt6", 0f, 150f, 1f)]
    [InlineData("bt2", -3f, 100f, 0f)]
    [InlineData("bt8", -3f, 184f, 0f)]
    public void A_key_held_at_its_bound_moves_nothing_and_only_driving_sounds_the_engine(string key, float x, float angle, float volume)
    {
        var game = Tank();
        var tank = game.Object(TankAssets.PlayerTank);
        var engine = tank.Get<SoundSource>()!;
        // The engine sound plays from the start at volume 0; driving changes the volume and does
        // not start or stop it.
        Assert.True(engine.IsPlaying);
        Assert.Equal(0, engine.Volume);
        tank.LocalPosition = new Vector3(x, tank.LocalPosition.Y, 0);
        game.Object(TankAssets.Barrel).LocalAngle = angle;

        game.Press(key);
        game.Wait(0.3f);
        Assert.Equal(volume, engine.Volume);
        Assert.Equal(x, tank.LocalPosition.X);
        Assert.Equal(angle, game.Object(TankAssets.Barrel).LocalAngle);
        game.Release();
        Assert.Equal(0, engine.Volume);
        Assert.True(engine.IsPlaying);
    }

    [Fact]
    public void A_shell_bursts_into_a_full_sized_explosion_on_the_playfield()
    {
        var game = Tank();
        // With the enemy idle, the explosion found below can only come from the player's shell.
        game.Object("tanque_inimigo").Get<tanque_ai>()!.Enabled = false;
        game.Tap("bt5");
        SceneObject? explosion = null;
        for (var i = 0; i < 240 && explosion == null; i++)
        {
            // Single frames catch the explosion while it exists, as it is gone again soon after
            // the burst.
            game.Frames(1);
            explosion = game.World.Find("explosao(Clone)");
        }
        Assert.NotNull(explosion);
        Assert.Equal(TankAssets.PlayfieldInstance, explosion.Parent?.Name);
        // The scale is relative to the parent, so the size is only right together with the parent
        // checked above.
        Assert.Equal(Vector3.One, explosion.LocalScale);
    }

    [Fact]
    public void Shells_follow_the_barrel_and_all_burst()
    {
        var game = ToyRun.Game("tanque");
        game.Object("tanque_inimigo").Get<tanque_ai>()!.Enabled = false;
        game.Sounds();
        game.Tap("bt5");
        // Time enough for the shell to land and for its explosion to end, so neither object may be
        // left.
        game.Wait(4);
        var sounds = game.Sounds();
        Assert.Contains("Sons/tanque_atira", sounds);
        Assert.Contains("Sons/tanque_acerta", sounds);
        Assert.Null(game.World.Find("tirotanque(Clone)"));
        Assert.Null(game.World.Find("explosao(Clone)"));
    }

    /// <summary>The corners of a picture on the display, in the display's own units, in order around it.</summary>
    static Vector2[] Corners(ToyRun game, SceneObject picture)
    {
        // The inverse leads from world space to the display. In the product below, the picture's
        // matrix comes first and is applied first.
        Matrix3x2.Invert(game.Object("telasprite2").WorldMatrix, out var toDisplay);
        var half = picture.Get<Picture>()!.Size!.Value / 2;
        // The corners run around the rectangle, so neighbours in the array share an edge; `Apart`
        // relies on that order.
        return [.. new[] { -half, new Vector2(half.X, -half.Y), half, new Vector2(-half.X, half.Y) }
            .Select(c => Vector2.Transform(c, picture.WorldMatrix * toDisplay))];
    }

    /// <summary>Where a picture lies on the display, in the display's own units.</summary>
    static (Vector2 Min, Vector2 Max) OnDisplay(ToyRun game, SceneObject picture)
    {
        // The upright box around the picture. For a turned one it is larger than the picture
        // itself, which is why barrels are compared by their corners instead.
        var corners = Corners(game, picture);
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Two turned rectangles are apart when, along the normal of some edge, their shadows do not meet.</summary>
    static bool Apart(Vector2[] a, Vector2[] b)
    {
        // The edges of both shapes have to be tried, since the separating direction may belong to
        // either one.
        foreach (var shape in new[] { a, b })
            for (var i = 0; i < shape.Length; i++)
            {
                // The remainder closes the outline: for the fourth corner, i = 3, the next one is
                // corner 0.
                var edge = shape[(i + 1) % shape.Length] - shape[i];
                // A right angle to the edge. Its length does not matter, as it stretches both
                // shadows alike.
                var axis = new Vector2(-edge.Y, edge.X);
                var (aLeast, aMost) = Shadow(a, axis);
                var (bLeast, bMost) = Shadow(b, axis);
                // Strictly less, so shapes that touch count as meeting.
                if (aMost < bLeast || bMost < aLeast)
                    return true;
            }
        return false;
    }

    /// <summary>
    /// The span of the shape along the axis, taken from the dot products of its corners.
    /// </summary>
    static (float Least, float Most) Shadow(Vector2[] shape, Vector2 axis) =>
        (shape.Min(p => Vector2.Dot(p, axis)), shape.Max(p => Vector2.Dot(p, axis)));

    /// <summary>
    /// Distance in display units that a burst's centre must keep from the playfield's edges.
    /// </summary>
    const float BurstMargin = 0.3f;

    static SceneObject Hull(ToyRun game, string tank) => game.Object(tank).Children.First(c => c.Name == "corpo");

    static SceneObject Tube(ToyRun game, string barrel) => game.Object(barrel).Children.First(c => c.Name == "tubo");

    static Vector2 OnDisplay(ToyRun game, Vector2 world)
    {
        Matrix3x2.Invert(game.Object("telasprite2").WorldMatrix, out var toDisplay);
        return Vector2.Transform(world, toDisplay);
    }

    static void InView(Vector2 point, float margin = 0)
    {
        // A positive margin shrinks the allowed area on both sides.
        Assert.InRange(point.X, Playfield.Left + margin, Playfield.Right - margin);
        Assert.InRange(point.Y, Playfield.Bottom + margin, Playfield.Top - margin);
    }

    /// <summary>The child's drive key towards each of its bounds, and the enemy's choice towards each of its own.</summary>
    public static TheoryData<string, bool, float> BoundPairs()
    {
        var data = new TheoryData<string, bool, float>();
        // Two rates, two keys and two enemy directions give eight cases. At 10 frames a second
        // each step is long, which makes overrunning a bound most likely.
        foreach (var fps in new[] { 10f, 60f })
            foreach (var key in new[] { "bt4", "bt6" })
                foreach (var towardsChild in new[] { true, false })
                    data.Add(key, towardsChild, fps);
        return data;
    }

    [Theory]
    [MemberData(nameof(BoundPairs))]
    public void Driven_to_any_pair_of_bounds_the_tanks_and_their_barrels_stay_apart_and_wholly_in_view(string key, bool enemyForward, float fps)
    {
        var game = Tank();
        var ai = game.Object("tanque_inimigo").Get<tanque_ai>()!;
        game.Down(key);
        // Five seconds of frames, 50 or 300. The enemy's direction is written again before each
        // one, so its own choices cannot turn it away from the bound.
        for (var i = 0; i < 5 * fps; i++)
        {
            (ai.frente, ai.tras) = (enemyForward, !enemyForward);
            game.Frames(1, fps);
        }
        game.Release();

        var child = OnDisplay(game, Hull(game, TankAssets.PlayerTank));
        var enemy = OnDisplay(game, Hull(game, "tanque_inimigo"));
        // The player's tank is on the left, so comparing its right edge with the enemy's left edge
        // is enough.
        Assert.True(child.Max.X < enemy.Min.X, $"the child's tank reaches {child.Max.X}, the enemy starts at {enemy.Min.X}");
        foreach (var (min, max) in new[] { child, enemy })
        {
            InView(min);
            InView(max);
        }

        // Every barrel at every angle keeps clear of the other tank and of its barrel.
        ai.Enabled = false;
        // Both ends of the barrel's range and its middle, giving nine pairs of angles for the two
        // tanks.
        var angles = new[] { Cannon.HighestAngle, (Cannon.HighestAngle + Cannon.LowestAngle) / 2, Cannon.LowestAngle };
        foreach (var childAngle in angles)
            foreach (var enemyAngle in angles)
            {
                game.Object(TankAssets.Barrel).LocalAngle = childAngle;
                game.Object(TankAssets.EnemyBarrel).LocalAngle = enemyAngle;
                // Measured anew for each pair, because the corners depend on the angles just set.
                var (childHull, enemyHull) = (Corners(game, Hull(game, TankAssets.PlayerTank)), Corners(game, Hull(game, "tanque_inimigo")));
                var (childTube, enemyTube) = (Corners(game, Tube(game, TankAssets.Barrel)), Corners(game, Tube(game, TankAssets.EnemyBarrel)));
                var at = $"at {childAngle} and {enemyAngle} degrees";
                Assert.True(Apart(childTube, enemyHull), "the child's barrel meets the enemy " + at);
                Assert.True(Apart(enemyTube, childHull), "the enemy's barrel meets the child's tank " + at);
                Assert.True(Apart(childTube, enemyTube), "the barrels meet " + at);
                foreach (var corner in childTube.Concat(enemyTube))
                    InView(corner);
            }
    }

    /// <summary>
    /// The four pairs made from two places for each tank: -4.5 or 0 for the player's, 1.25 or 4.7
    /// for the enemy's.
    /// </summary>
    [Theory]
    [InlineData(-4.5f, 1.25f)]
    [InlineData(-4.5f, 4.7f)]
    [InlineData(0f, 1.25f)]
    [InlineData(0f, 4.7f)]
    public void Shells_fired_at_every_barrel_angle_from_any_bounds_burst_in_view(float childX, float enemyX)
    {
        var game = Tank();
        var child = game.Object(TankAssets.PlayerTank);
        var enemy = game.Object("tanque_inimigo");
        var ai = enemy.Get<tanque_ai>()!;
        ai.Enabled = false;
        child.LocalPosition = new Vector3(childX, child.LocalPosition.Y, 0);
        enemy.LocalPosition = new Vector3(enemyX, enemy.LocalPosition.Y, 0);
        // `HighestAngle` is the smaller number, so the loop counts upwards from the steepest shot
        // in steps of 6 degrees.
        for (var angle = Cannon.HighestAngle; angle <= Cannon.LowestAngle; angle += 6)
            foreach (var (barrel, fire) in new (string, Action)[]
            {
                (TankAssets.Barrel, () => game.Tap("bt5")),
                // The enemy fires by itself once its shell's time has come.
                (TankAssets.EnemyBarrel, () =>
                {
                    (ai.tempo, ai.tempo2, ai.tempotiro) = (0, 0, 2);
                    // With `tempotiro` at the two seconds between shots, one enabled frame fires a
                    // shell. Disabling the component again right after keeps the tank from moving
                    // or firing more.
                    ai.Enabled = true;
                    game.Frames(1);
                    ai.Enabled = false;
                }),
            })
            {
                game.Object(barrel).LocalAngle = angle;
                fire();
                SceneObject? burst = null;
                // Stops at the first frame that shows an explosion. After 300 frames without one,
                // `burst` is null and the next check fails.
                for (var i = 0; i < 300 && (burst = game.World.Find("explosao(Clone)")) == null; i++)
                    game.Frames(1);
                Assert.NotNull(burst);
                // Far enough inside that the explosion, small as it starts, shows whole.
                InView(OnDisplay(game, burst.WorldPosition), BurstMargin);
                // The explosion is over before the next shell leaves.
                game.Wait(1);
                // An explosion left over would be found at once by the next search and mistaken
                // for the new shell's burst.
                Assert.Null(game.World.Find("explosao(Clone)"));
            }
    }

    [Fact]
    public void The_enemy_tank_stands_for_a_second_and_a_half_and_fires_every_two_seconds()
    {
        var game = Tank();
        game.Sounds();
        var enemy = game.Object("tanque_inimigo");
        var x = enemy.LocalPosition.X;
        var angle = game.Object(TankAssets.EnemyBarrel).LocalAngle;
        // Timed from the enemy's start, which the opening of the game has run a little past.
        var started = enemy.Get<tanque_ai>()!.tempo;
        // Subtracting the time already run puts this check 0.95 seconds after the enemy's start,
        // just before its barrel may turn.
        game.Wait(0.95f - started);
        Assert.Equal(angle, game.Object(TankAssets.EnemyBarrel).LocalAngle);
        game.Wait(0.5f);
        // Now at 1.45 seconds, just before the tank may drive off. Reading the sounds below also
        // empties the list for the count that follows.
        Assert.Equal(x, enemy.LocalPosition.X);
        Assert.DoesNotContain("Sons/tanque_atira", game.Sounds());
        game.Wait(9);
        // The wait ends at 10.45 seconds, so the shots at 2, 4, 6, 8 and 10 seconds are counted.
        Assert.Equal(5, game.Sounds().Count(s => s == "Sons/tanque_atira"));
    }
}
