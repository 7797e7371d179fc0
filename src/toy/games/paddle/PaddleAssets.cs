using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Paddle;

/// <summary>The ball and paddle game's keypad and playfield.</summary>
public static class PaddleAssets
{
    public const float BallRadius = 0.35f;
    static readonly Vector2 PaddleSize = new(1.9f, 0.42f);
    const float WallThickness = 1;

    public static void Register(Catalog catalog)
    {
        var game = GameTable.ByName("pong");
        catalog.Template(game.KeypadTemplate, panel => GameKeypad.Build<botoes_pong>(panel, GameKeypad.Cross("jogos_pong_bt5")));
        catalog.Template(game.PlayfieldTemplate, Build);
    }

    static void Build(SceneObject root)
    {
        Playfield.Backdrop(root, "jogos_pong_fundo");
        var h = WallThickness / 2;
        Playfield.Wall(root, "parede_cima", new(0, Playfield.Top + h), new(12, WallThickness));
        Playfield.Wall(root, "parede_baixo", new(0, Playfield.Bottom - h), new(12, WallThickness));
        Playfield.Wall(root, "parede_esquerda", new(Playfield.Left - h, -0.4f), new(WallThickness, 8));
        Playfield.Wall(root, "parede_direita", new(Playfield.Right + h, -0.4f), new(WallThickness, 8));

        var paddle = Playfield.Sprite(root, "barra_player", "jogos_pong_barra", botoes_pong.PaddleStart, PaddleSize, 2);
        paddle.Add<BoxCollider>(c => c.Size = PaddleSize);
        paddle.Add<Body>(b => b.Kind = BodyKind.Kinematic);

        var ball = Playfield.Sprite(root, "bolapong", "jogos_pong_bola", Vector2.Zero, new(BallRadius * 2, BallRadius * 2), 3);
        ball.Add<CircleCollider>(c => c.Radius = BallRadius);
        ball.Add<Body>(b =>
        {
            b.GravityScale = 0;
            b.Bounciness = 1;
            b.Friction = 0;
            // At most 8 units a second it moves 0.16 a step, under half its radius: the walls and the
            // paddle stop it without the continuous pass, which would allocate on every step.
            b.FixedRotation = true;
        });
        ball.Add<bolapong>();
    }
}
