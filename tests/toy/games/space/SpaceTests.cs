/*
 * Lets the ship fire by itself and checks the shots from their sounds and from the objects in
 * flight. No key is pressed: the tests place the ship or just wait.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Games.Space;

namespace ToyPhone.Toy.Tests.Games.Space;

public class SpaceTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void Every_shot_that_reaches_an_enemy_hits_it(float fps)
    {
        var game = ToyRun.Game("space");
        var enemy = game.Object("inimigo2");
        // Dividing by 64 turns the enemy's world position into the ship's local units, which puts
        // the ship right below it.
        game.Object(SpaceAssets.Ship).LocalPosition = new Vector3(enemy.WorldPosition.X / 64, -2.2f, 0);
        game.Sounds();
        game.Wait(1.2f, fps);
        Assert.Contains("Sons/space_destroi", game.Sounds());
        Assert.False(enemy.Get<BoxCollider>()!.Enabled);
        // Hidden for five and a half seconds, then hit again by the stream of shots.
        game.Wait(6, fps);
        Assert.Single(game.Sounds(), s => s == "Sons/space_destroi");
    }

    [Fact]
    public void The_ship_fires_every_half_second_and_its_shots_leave_above_the_display()
    {
        var game = ToyRun.Game("space");
        game.Sounds();
        game.Wait(10);
        // Ten seconds at one shot each half second make 20.
        Assert.Equal(20, game.Sounds().Count(s => s == "Sons/space_tiro_laser"));
        // A shot is gone before the next leaves.
        var flying = game.World.AllObjects().Where(o => o.Name == "tirospace(Clone)" && o.ActiveInHierarchy).ToList();
        var shot = Assert.Single(flying);
        Assert.InRange(shot.LocalPosition.Y, -2.2f, 2.5f);
    }
}
