/*
 * Turns held keys into the car's height and speed. The speed lives in the velocidade of the
 * "cidade0-01" layer, not in a key: OnKeyHeld changes it, the other layers derive their scroll
 * from it, and OnFrame passes it on to the car's animation and engine volume.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Car;

/// <summary>Every key of the side-scrolling car keypad: faster, slower, up, down and the horn.</summary>
public sealed class botoes_carro : GameKey
{
    public const float Acceleration = 0.4f;
    public const float TopSpeed = 0.5f;
    public const float Climb = 3;
    public const float Highest = 0.45f;
    public const float Lowest = -0.8f;
    public const string HornClip = "abc/Resources/ca1a";
    /// <summary>
    /// This layer has no entry in jogo_carro's Shares, so its velocidade is not overwritten there
    /// and can hold the car's speed.
    /// </summary>
    public const string SpeedLayer = "cidade0-01";

    protected override string GameName => "carrojogo";

    protected override void OnAcceptedPress()
    {
        CallKey();
        if (Name == "bt5")
            OneShot.Play(World, HornClip);
    }

    protected override void OnKeyHeld()
    {
        var car = Find("carro_player");
        var speed = Find(SpeedLayer)?.Get<jogo_carro>();
        switch (Name)
        {
            case "bt2":
                // The limit is tested before the move, so the car can end up to one step past it:
                // 0.05 at 60 frames a second.
                if (car != null && car.LocalPosition.Y < Highest)
                    car.LocalPosition = new Vector3(0, car.LocalPosition.Y + Climb * DeltaTime, 0);
                Hold();
                break;
            case "bt4":
                Hold();
                if (speed is { velocidade: >= 0 })
                    speed.velocidade -= Acceleration * DeltaTime;
                break;
            case "bt6":
                Hold();
                // From rest, top speed takes 0.5 / 0.4 = 1.25 seconds of holding.
                if (speed is { velocidade: < TopSpeed })
                    speed.velocidade += Acceleration * DeltaTime;
                break;
            case "bt8":
                if (car != null && car.LocalPosition.Y > Lowest)
                    car.LocalPosition = new Vector3(0, car.LocalPosition.Y - Climb * DeltaTime, 0);
                Hold();
                break;
        }
    }

    /// <summary>
    /// Every key runs this, which does no harm: the values are computed afresh from the speed, not
    /// added up.
    /// </summary>
    public override void OnFrame()
    {
        if (Find(SpeedLayer)?.Get<jogo_carro>() is not { } speed)
            return;
        if (Find("carro_player") is { } car)
        {
            if (car.Get<Animator>() is { } animator)
                animator.Speed = 3 * speed.velocidade;
            if (car.Get<SoundSource>() is { } engine)
                engine.Volume = 3 * speed.velocidade;
        }
        // Braking can step just below 0, which would scroll the layers backwards.
        if (speed.velocidade < 0)
            speed.velocidade = 0;
    }
}
