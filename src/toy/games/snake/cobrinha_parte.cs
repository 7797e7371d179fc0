using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Snake;

/// <summary>A body part: steps into the cell that the object in front of it has just left.</summary>
public sealed class cobrinha_parte : Behaviour
{
    /// <summary>The head or the older body part in front of this one.</summary>
    public SceneObject? partefrente;

    /// <summary>The part's local position before its last step.</summary>
    public Vector3 posanterior;

    public void movimento()
    {
        posanterior = Owner.LocalPosition;
        if (partefrente?.Get<movimento_cobrinha>() is { } head)
            Owner.LocalPosition = head.posanterior;
        if (partefrente?.Get<cobrinha_parte>() is { } part)
            Owner.LocalPosition = part.posanterior;
    }
}
