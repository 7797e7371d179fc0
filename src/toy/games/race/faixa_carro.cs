using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Race;

/// <summary>A lane stripe: rushes down the middle of the road and grows.</summary>
public sealed class faixa_carro : Behaviour
{
    public const float RemoveBelow = -3.7f;

    public override void OnFrame()
    {
        var p = Owner.LocalPosition;
        var s = Owner.LocalScale;
        Owner.LocalPosition = p with { Y = p.Y + DeltaTime * -12 * s.Y };
        Owner.LocalScale = new Vector3(s.X, s.Y + DeltaTime, 1);
        if (Owner.LocalPosition.Y < RemoveBelow)
            Destroy(Owner);
    }
}
