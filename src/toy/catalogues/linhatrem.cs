using ToyPhone.Platform;

namespace ToyPhone.Toy.Catalogues;

/// <summary>Makes the train line reachable from the vehicles background; it does nothing itself.</summary>
public sealed class linhatrem : Behaviour
{
    public SceneObject? _linhatrem;
}
