using System.Numerics;

namespace ToyPhone.Toy.Games.Paddle;

/// <summary>Every key of the ball and paddle keypad: the paddle moves while a direction key is held.</summary>
public sealed class botoes_pong : GameKey
{
    public const float PaddleSpeed = 6;
    public static readonly Vector2 PaddleStart = new(-0.03f, -0.92f);

    /// <summary>Per direction key: which way it moves the paddle and how far that way it may go.</summary>
    static readonly Dictionary<string, (Vector2 Direction, float Reach)> Moves = new()
    {
        ["bt2"] = (Vector2.UnitY, 1.95f),
        ["bt4"] = (-Vector2.UnitX, 3.2f),
        ["bt6"] = (Vector2.UnitX, 3.2f),
        ["bt8"] = (-Vector2.UnitY, 2.92f),
    };

    protected override string GameName => "pong";

    protected override void OnAcceptedPress()
    {
        CallKey();
        if (Name != "bt5")
            return;
        if (Find("bolapong") is { } ball)
        {
            ball.LocalPosition = Vector3.Zero;
            ball.Get<bolapong>()?.resetar();
        }
        if (Find("barra_player") is { } paddle)
            paddle.LocalPosition = new Vector3(PaddleStart, 0);
    }

    protected override void OnKeyHeld()
    {
        if (!Moves.TryGetValue(Name, out var move))
            return;
        Hold();
        if (Find("barra_player") is not { } paddle)
            return;
        // A paddle short of its bound stops on it rather than a frame's step past, as the tanks do, so
        // it stays in view at every frame rate.
        var p = paddle.LocalPosition;
        var at = new Vector2(p.X, p.Y);
        var room = move.Reach - Vector2.Dot(at, move.Direction);
        if (room > 0)
            paddle.LocalPosition = new Vector3(at + move.Direction * MathF.Min(room, PaddleSpeed * DeltaTime), 0);
    }
}
