using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>Removes its object a set time after it starts.</summary>
public sealed class desruirtempo : Behaviour
{
    public float tempo;

    public override void OnStart() => Destroy(Owner, tempo);
}
