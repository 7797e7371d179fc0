using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>Carried by some backgrounds; it changes nothing.</summary>
public sealed class rotacaofundo : Behaviour
{
}
