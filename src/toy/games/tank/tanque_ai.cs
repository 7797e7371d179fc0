/*
 * Three timers add up frame time: two redraw the drive and barrel choices, the third fires. The
 * drawn flags stay set between draws, so the tank and barrel keep moving each frame until the next
 * choice.
 */
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Tank;

/// <summary>The enemy tank: drives, aims and fires by itself with random choices.</summary>
public sealed class tanque_ai : Behaviour
{
    const float DriveEvery = 1.5f;
    const float AimEvery = 1;
    const float FireEvery = 2;

    public bool frente;
    public bool tras;
    public bool cima;
    public bool baixo;
    public float tempo;
    public float tempo2;
    public float tempotiro;

    public override void OnFrame()
    {
        tempo += DeltaTime;
        tempo2 += DeltaTime;
        tempotiro += DeltaTime;
        if (tempo > DriveEvery)
        {
            (frente, tras) = Choose();
            tempo = 0;
        }
        // Tested separately from the other timers, so one frame can redraw both choices and fire.
        if (tempo2 > AimEvery)
        {
            (baixo, cima) = Choose();
            tempo2 = 0;
        }
        if (tempotiro > FireEvery)
        {
            Cannon.Fire(World, TankAssets.EnemyBarrel, TankAssets.EnemyMuzzle);
            tempotiro = 0;
        }
        var barrel = Find(TankAssets.EnemyBarrel);
        if (cima)
            Cannon.Turn(barrel, -1, DeltaTime);
        if (baixo)
            Cannon.Turn(barrel, 1, DeltaTime);
        // At speed 2 a 1.5 second choice covers about 3 units of the 3.45 between the bounds, so
        // Tracks.Drive often stops the tank early.
        if (frente)
            Tracks.Drive(Owner, -1, DeltaTime, Tracks.EnemyLeast, Tracks.EnemyMost);
        else if (tras)
            Tracks.Drive(Owner, 1, DeltaTime, Tracks.EnemyLeast, Tracks.EnemyMost);
    }

    /// <summary>One of three equally likely outcomes: the first flag, the second, or neither.</summary>
    (bool, bool) Choose() => Random.Range(1, 4) switch
    {
        1 => (true, false),
        2 => (false, true),
        _ => (false, false),
    };
}
