using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Tank;

/// <summary>A shell: bursts on the first thing it touches, then waits out of play for its next shot.</summary>
public sealed class tiro_tanque : Behaviour
{
    /// <summary>A shell that somehow leaves the field still bursts, well below the ground.</summary>
    const float Floor = -6;

    /// <summary>Where burst shells wait, high above the field and a step apart, so they touch nothing.</summary>
    static readonly Vector3 Rack = new(-20, 40, 0);
    const float RackStep = 1;

    bool inPlay = true;

    public override void OnContactEnter(Contact contact) => Burst();

    public override void OnFrame()
    {
        if (Owner.LocalPosition.Y < Floor)
            Burst();
    }

    /// <summary>Brings a waiting shell back into play, still, before it is placed and fired.</summary>
    public void Ready()
    {
        if (inPlay)
            return;
        inPlay = true;
        Owner.Name = TankAssets.ShellInstance;
        SetFlying(true);
    }

    void Burst()
    {
        if (!inPlay)
            return;
        inPlay = false;
        OneShot.Replay(World, "Sons/tanque_acerta");
        if (Reserve.Take(World, Find(TankAssets.PlayfieldInstance), TankAssets.ExplosionTemplate) is { } explosion)
        {
            explosion.WorldPosition = Owner.WorldPosition;
            explosion.LocalScale = Vector3.One;
        }
        // The shell stays in the physics while it waits: one taken out and put back rebuilds the space.
        SetFlying(false);
        Owner.LocalPosition = Rack + new Vector3(Reserve.SerialOf(Owner) * RackStep, 0, 0);
        Owner.Name = TankAssets.WaitingShell;
        Reserve.Park(World, Owner);
    }

    void SetFlying(bool flying)
    {
        if (Get<Picture>() is { } picture)
            picture.Enabled = flying;
        if (Get<Body>() is { } body)
        {
            body.Velocity = Vector2.Zero;
            body.GravityScale = flying ? 1 : 0;
        }
    }
}
