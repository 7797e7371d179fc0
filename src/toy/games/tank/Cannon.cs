using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Tank;

/// <summary>Fires a shell from a muzzle point along its barrel, and turns barrels within their range.</summary>
public static class Cannon
{
    /// <summary>Shell speed in display units a second: enough to reach the far tank at a middle angle.</summary>
    const float MuzzleSpeed = 7.6f;
    const float ShellScale = 0.01651636f;
    public const float TurnSpeed = 30;
    public const float LowestAngle = 184;
    public const float HighestAngle = 100;

    public static void Fire(World world, string barrelName, string muzzleName)
    {
        OneShot.Replay(world, "Sons/tanque_atira");
        if (world.Find(barrelName) is not { } barrel || world.Find(muzzleName) is not { } muzzle
            || Reserve.Take(world, world.Find(TankAssets.PlayfieldInstance), TankAssets.ShellTemplate) is not { } shell)
            return;
        shell.Get<tiro_tanque>()?.Ready();
        shell.WorldPosition = muzzle.WorldPosition;
        shell.LocalScale = new Vector3(ShellScale, ShellScale, ShellScale);
        // The shell leaves along the barrel, so turning it changes the arc the child sees.
        var along = muzzle.WorldPosition - barrel.WorldPosition;
        var direction = along.LengthSquared() > 0 ? Vector2.Normalize(along) : Vector2.UnitX;
        if (shell.Get<Body>() is { } body)
            body.AddImpulse(direction * MuzzleSpeed * body.Mass);
    }

    /// <summary>Turns a barrel by its speed over this frame, towards larger or smaller angles, within range.</summary>
    public static void Turn(SceneObject? barrel, float sign, float dt)
    {
        if (barrel == null)
            return;
        var angle = barrel.LocalAngle;
        if (sign < 0 ? angle > HighestAngle : angle < LowestAngle)
            barrel.LocalAngle = angle + sign * TurnSpeed * dt;
    }
}
