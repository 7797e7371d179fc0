using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Platformer;

/// <summary>A scenery segment: draws its platforms and coins at random and slides under the character.</summary>
public sealed class mario_cenario : Behaviour
{
    /// <summary>Sliding speed in display units a second; the segment moves towards smaller x.</summary>
    public float velocidade;

    /// <summary>The layout number, 1 to 10.</summary>
    public int plataforma;

    static readonly Vector2[] LowRow = [new(-6.9f, 2.62f), new(-3.15f, 2.62f), new(3.15f, 2.62f), new(6.9f, 2.62f)];
    static readonly Vector2[] MiddlePair = [new(-4.2f, 5.23f), new(4.2f, 5.23f)];
    static readonly Vector2[] TopCoin = [new(0, 7)];

    public override void OnStart() => Lay();

    public override void OnFrame()
    {
        var p = Owner.LocalPosition;
        var x = p.X - velocidade * DeltaTime;
        // A segment that slides off one end comes back at the other with a new layout, so the walk never ends.
        var span = PlatformerAssets.SegmentCount * PlatformerAssets.SegmentWidth;
        if (x < -span / 2)
            x += span;
        else if (x > span / 2)
            x -= span;
        else
        {
            Owner.LocalPosition = new Vector3(x, p.Y, p.Z);
            return;
        }
        Owner.LocalPosition = new Vector3(x, p.Y, p.Z);
        Lay();
    }

    void Lay()
    {
        foreach (var old in Owner.Children.Where(c => c.Name == PlatformerAssets.CoinInstance).ToList())
            Destroy(old);
        plataforma = Random.Range(1, 11);
        var (first, second, coins) = plataforma switch
        {
            <= 4 => (true, false, (Vector2[])[.. LowRow, .. MiddlePair]),
            <= 8 => (true, true, [.. LowRow, .. MiddlePair, .. TopCoin]),
            _ => (false, false, LowRow),
        };
        Owner.Child(0).SetActive(first);
        Owner.Child(1).SetActive(second);
        foreach (var at in coins)
        {
            if (Create(PlatformerAssets.CoinTemplate) is not { } coin)
                continue;
            coin.SetParent(Owner);
            coin.LocalScale = Vector3.One;
            coin.LocalPosition = new Vector3(at, 0);
        }
    }
}
