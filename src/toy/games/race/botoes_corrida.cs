/*
 * Turns key presses into lane changes of the player's car and sounds the horn. A press on bt4 or
 * bt6 records the target lane in the RaceLanes held by World, and the frame step of bt1 then
 * slides the car until it reaches that lane and clears movendo. While movendo is set, further lane
 * presses change nothing.
 */
using System.Numerics;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Race;

/// <summary>The race's class-wide lane state, shared by all keys.</summary>
public sealed class RaceLanes
{
    public bool esquerda;
    public bool direita;
    public bool movendo;
}

/// <summary>Every key of the race keypad: lane changes, the horn, and the mirroring of the player's car.</summary>
public sealed class botoes_corrida : GameKey
{
    public const float LaneSpeed = 17;
    public const float LeftLane = 0.45f;
    public const float RightLane = 4;
    public const float CarY = -0.41f;
    public const float MirrorX = 2.3f;
    public const string HornClip = "abc/Resources/ca1a";

    RaceLanes Lanes => World.Shared<RaceLanes>();

    protected override string GameName => "corrida";

    // Every race begins standing in its lane: a race closed mid-change leaves nothing behind.
    protected override void OnKeyStart()
    {
        Lanes.esquerda = true;
        Lanes.direita = false;
        Lanes.movendo = false;
    }

    protected override void OnAcceptedPress()
    {
        CallKey();
        if (Name is "bt4" or "bt6" && !Lanes.movendo)
        {
            Hold();
            Lanes.esquerda = Name == "bt4";
            Lanes.direita = Name == "bt6";
            Lanes.movendo = true;
        }
        if (Name == "bt5")
            OneShot.Play(World, HornClip);
    }

    public override void OnFrame()
    {
        if (Find("carro_player") is not { } car)
            return;
        // One key alone moves the car; if each key did so in its own OnFrame, the car would
        // advance several times per frame.
        if (Name == "bt1" && Lanes.movendo)
        {
            var x = car.LocalPosition.X;
            if (Lanes.direita)
            {
                // Arrival is tested before the step, so the car can rest slightly past the lane: a
                // 0.02 s frame moves it 0.34, and from 3.9 it stops at 4.24.
                if (x >= RightLane)
                    Lanes.movendo = false;
                else
                    car.LocalPosition = new Vector3(x + LaneSpeed * DeltaTime, CarY, 0);
            }
            x = car.LocalPosition.X;
            if (Lanes.movendo && Lanes.esquerda)
            {
                if (x <= LeftLane)
                    Lanes.movendo = false;
                else
                    car.LocalPosition = new Vector3(x - LaneSpeed * DeltaTime, CarY, 0);
            }
        }
        Mirror(car);
    }

    static void Mirror(Platform.SceneObject car)
    {
        // At exactly MirrorX neither test holds and the car keeps its last flip.
        if (car.LocalPosition.X > MirrorX)
            SetFlip(car, true);
        if (car.LocalPosition.X < MirrorX)
            SetFlip(car, false);
    }

    static void SetFlip(Platform.SceneObject car, bool flip)
    {
        for (var i = 0; i < 2 && i < car.Children.Count; i++)
            if (car.Child(i).Get<Platform.Picture>() is { } p)
                p.FlipX = flip;
    }
}
