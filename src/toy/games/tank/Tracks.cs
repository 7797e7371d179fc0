using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Tank;

/// <summary>Drives a tank along its field, within its bounds.</summary>
public static class Tracks
{
    public const float DriveSpeed = 2;

    /// <summary>The child's tank drives from the field's left to its middle, the enemy's from near it to the right.</summary>
    public const float ChildLeast = -4.5f;
    public const float ChildMost = 0;
    public const float EnemyLeast = 1.25f;
    public const float EnemyMost = 4.7f;

    /// <summary>The middle of the room both tanks drive in, which the field centres on the display.</summary>
    public const float Middle = (ChildLeast + EnemyMost) / 2;

    /// <summary>
    /// Moves a tank by its speed over this frame towards smaller or larger x. A tank at its bound stays,
    /// and one short of it stops on it rather than a frame's step past, so the tanks' room is the same
    /// at every frame rate.
    /// </summary>
    public static void Drive(SceneObject tank, float sign, float dt, float least, float most)
    {
        var p = tank.LocalPosition;
        if (sign < 0 && p.X > least)
            tank.LocalPosition = new Vector3(MathF.Max(least, p.X - DriveSpeed * dt), p.Y, 0);
        else if (sign > 0 && p.X < most)
            tank.LocalPosition = new Vector3(MathF.Min(most, p.X + DriveSpeed * dt), p.Y, 0);
    }
}
