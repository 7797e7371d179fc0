using System.Numerics;

namespace ToyPhone.Toy.Games.Pong;

/// <summary>Every key of the ball and paddle keypad: the paddle moves while a direction key is held.</summary>
public sealed class botoes_pong : GameKey
{
    public const float PaddleSpeed = 6;
    public static readonly Vector2 PaddleStart = new(-0.03f, -0.92f);

    /// <summary>Per direction key: which way it moves the paddle and the bound it moves within.</summary>
    static readonly Dictionary<string, (Vector2 Direction, Func<Vector3, bool> Inside)> Moves = new()
    {
        ["bt2"] = (Vector2.UnitY, p => p.Y < 1.95f),
        ["bt4"] = (-Vector2.UnitX, p => p.X > -3.2f),
        ["bt6"] = (Vector2.UnitX, p => p.X < 3.2f),
        ["bt8"] = (-Vector2.UnitY, p => p.Y > -2.92f),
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
        if (Find("barra_player") is not { } paddle || !move.Inside(paddle.LocalPosition))
            return;
        var p = paddle.LocalPosition;
        paddle.LocalPosition = new Vector3(p.X + move.Direction.X * PaddleSpeed * DeltaTime,
            p.Y + move.Direction.Y * PaddleSpeed * DeltaTime, 0);
    }
}
