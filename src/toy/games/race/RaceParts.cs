using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Race;

/// <summary>Sends an oncoming car every few seconds and a lane stripe every moment.</summary>
public sealed class pista_corrida : Behaviour
{
    public const float CarEvery = 4;
    public const float StripeEvery = 0.6f;
    static readonly (string Template, float X)[] Lanes = [(RaceAssets.LeftCar, -0.29f), (RaceAssets.RightCar, 1.55f)];

    public float criarcarro;
    public float faixat;

    public override void OnFrame()
    {
        criarcarro += DeltaTime;
        if (criarcarro >= CarEvery)
        {
            var (template, x) = Lanes[Random.Range(1, 3) - 1];
            Spawn(template, new Vector3(x, 1.28f, 0), new Vector3(0.3f, 0.3f, 1));
            criarcarro = 0;
        }
        faixat += DeltaTime;
        if (faixat >= StripeEvery)
        {
            Spawn(RaceAssets.Stripe, new Vector3(-0.053f, 1, 0), new Vector3(0.6398153f, 0.1f, 0.6398153f));
            faixat = 0;
        }
    }

    void Spawn(string template, Vector3 position, Vector3 scale)
    {
        var o = Create(template);
        if (o == null)
            return;
        o.SetParent(Find("corrida(Clone)"));
        o.LocalPosition = position;
        o.LocalScale = scale;
    }
}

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

/// <summary>Scenery whose repeating picture scrolls by itself.</summary>
public sealed class corrida_cenario : Behaviour
{
    /// <summary>Scroll speeds in picture sizes per second; the sideways one is halved at the start.</summary>
    public float velocidade;
    public float velocidade2;

    public override void OnStart() => velocidade /= 2;

    public override void OnFrame() => Scroll.Advance(Get<Picture>(), velocidade, velocidade2, DeltaTime);
}

/// <summary>Texture scrolling for the repeating scenery, kept within one picture size so it never loses precision.</summary>
public static class Scroll
{
    public static void Advance(Picture? picture, float speedX, float speedY, float dt)
    {
        if (picture == null)
            return;
        var o = picture.TextureOffset + new Vector2(speedX, speedY) * dt;
        picture.TextureOffset = new Vector2(o.X - MathF.Floor(o.X), o.Y - MathF.Floor(o.Y));
    }
}
