using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Race;

/// <summary>An oncoming car: a colour of its own, it comes down the road and grows.</summary>
public sealed class corrida_bot : Behaviour
{
    public const float RemoveBelow = -3;

    /// <summary>Sideways speed, descent per unit of scale, and growth, per second.</summary>
    public float x;
    public float y;
    public float scale;

    public override void OnStart()
    {
        if (Owner.Children.Count > 0 && Owner.Child(0).Get<Picture>() is { } p)
            p.Material = Colour.FromHsv(Random.Range(0f, 1f), 1, Random.Range(0.5f, 1f));
    }

    public override void OnFrame()
    {
        var p = Owner.LocalPosition;
        var s = Owner.LocalScale;
        Owner.LocalPosition = new Vector3(p.X + x * DeltaTime, p.Y - y * DeltaTime * s.Y, 0);
        Owner.LocalScale = new Vector3(s.X + scale * DeltaTime, s.Y + scale * DeltaTime, 1);
        if (Owner.LocalPosition.Y < RemoveBelow)
            Destroy(Owner);
    }
}
