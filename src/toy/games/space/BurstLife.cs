using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Space;

/// <summary>Puts an explosion away once its burst has played; shown again, it plays from the start.</summary>
public sealed class BurstLife : Behaviour
{
    public float Seconds;
    float age;

    protected override void OnActiveChanged(bool active) => age = 0;

    public override void OnFrame()
    {
        age += DeltaTime;
        if (age >= Seconds)
            Reserve.PutAway(World, Owner);
    }
}
