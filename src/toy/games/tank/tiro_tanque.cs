using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Tank;

/// <summary>A shell: bursts on the first thing it touches.</summary>
public sealed class tiro_tanque : Behaviour
{
    /// <summary>A shell that somehow leaves the field still bursts, well below the ground.</summary>
    const float Floor = -6;

    bool burst;

    public override void OnContactEnter(Contact contact) => Burst();

    public override void OnFrame()
    {
        if (Owner.LocalPosition.Y < Floor)
            Burst();
    }

    void Burst()
    {
        if (burst)
            return;
        burst = true;
        OneShot.Play(World, "Sons/tanque_acerta");
        if (Create(TankAssets.ExplosionTemplate) is { } explosion)
        {
            explosion.SetParent(Find(TankAssets.PlayfieldInstance));
            explosion.WorldPosition = Owner.WorldPosition;
            explosion.LocalScale = TankAssets.ExplosionScale;
        }
        Destroy(Owner);
    }
}
