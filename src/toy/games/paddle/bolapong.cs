using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Paddle;

/// <summary>The ball: served with a push, bounced by the physics, heard at every bounce.</summary>
public sealed class bolapong : Behaviour
{
    public const string BounceClip = "Sons/pong";
    public const float ServeDelay = 2;
    public const float ResetDelay = 0.5f;

    // A toddler's rally: never too slow to watch, never too fast to follow.
    public const float MinSpeed = 4;
    public const float MaxSpeed = 8;

    // The least share of the speed that goes up or down, so the ball never runs flat along a wall.
    const float LeastSteepness = 0.3f;

    // Where the ball's centre may be; past this the paddle has squeezed it through a wall.
    static readonly Vector2 FieldHalf = new(Playfield.Right - PaddleAssets.BallRadius, 2.8f - PaddleAssets.BallRadius);
    const float FieldCentreY = -0.4f;

    static readonly Vector2[] Serves = [new(200, -150), new(-200, -150)];

    /// <summary>The ball's physics body.</summary>
    public Body? rb2d;

    public override void OnStart()
    {
        rb2d = Get<Body>();
        Invoke(nameof(comecar), ServeDelay);
    }

    // Set once a serve's push has been applied; cleared while the ball waits at the centre.
    bool inPlay;
    bool servePending;

    /// <summary>Serves the ball to the lower left or the lower right.</summary>
    public void comecar()
    {
        rb2d?.AddForce(Serves[Random.Range(0, 2)]);
        servePending = true;
    }

    /// <summary>Stops the ball and serves it again a moment later.</summary>
    public void resetar()
    {
        if (rb2d != null)
            rb2d.Velocity = Vector2.Zero;
        inPlay = false;
        StartRoutine(voltar());
    }

    IEnumerator<float> voltar()
    {
        yield return ResetDelay;
        comecar();
    }

    // The ball bounces for as long as the game is left open: its sound object is reused.
    public override void OnContactEnter(Contact contact) => OneShot.Replay(World, BounceClip);

    /// <summary>Keeps the ball inside the field and its speed lively.</summary>
    public override void OnPhysicsStep()
    {
        if (rb2d == null)
            return;
        if (servePending)
        {
            // This step applies the serve's push; keep the ball as it is until then.
            servePending = false;
            inPlay = true;
            return;
        }
        var v = rb2d.Velocity;
        var p = new Vector2(Owner.LocalPosition.X, Owner.LocalPosition.Y - FieldCentreY);
        var outside = MathF.Abs(p.X) > FieldHalf.X || MathF.Abs(p.Y) > FieldHalf.Y;
        if (MathF.Abs(p.X) > FieldHalf.X)
        {
            p.X = Math.Clamp(p.X, -FieldHalf.X, FieldHalf.X);
            v.X = -MathF.Sign(p.X) * MathF.Abs(v.X);
        }
        if (MathF.Abs(p.Y) > FieldHalf.Y)
        {
            p.Y = Math.Clamp(p.Y, -FieldHalf.Y, FieldHalf.Y);
            v.Y = -MathF.Sign(p.Y) * MathF.Abs(v.Y);
        }
        if (outside)
            Owner.LocalPosition = new Vector3(p.X, p.Y + FieldCentreY, 0);
        var speed = v.Length();
        if (speed == 0)
        {
            // Two pushes that cancel out would leave the ball standing: a ball in play always moves.
            if (!inPlay)
                return;
            v = Serves[Random.Range(0, 2)];
            speed = v.Length();
        }
        if (MathF.Abs(v.Y) < LeastSteepness * speed)
            v.Y = (v.Y < 0 ? -1 : 1) * LeastSteepness * speed;
        rb2d.Velocity = Vector2.Normalize(v) * Math.Clamp(speed, MinSpeed, MaxSpeed);
    }
}
