/*
 * Feeds the race with traffic: two timers add up frame time, and when one reaches its limit, Spawn
 * places a copy of a template in the playfield and the timer restarts from zero.
 */
using System.Numerics;
using ToyPhone.Platform;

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
            // The upper bound is exclusive, so the index is 0 or 1; template and X come from one
            // entry and stay matched.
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
        // The parent is set first, so that position and scale then apply relative to it.
        o.SetParent(Find("corrida(Clone)"));
        o.LocalPosition = position;
        o.LocalScale = scale;
    }
}
