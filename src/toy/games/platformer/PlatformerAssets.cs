using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Platformer;

/// <summary>The platformer's keypad, playfield with its endless row of segments, and the coin.</summary>
public static class PlatformerAssets
{
    public const string KeypadTemplate = "Prefabs/botoesmario";
    public const string PlayfieldTemplate = "Prefabs/mario";
    public const string CoinTemplate = "Prefabs/moeda";
    public const string KeypadInstance = "botoesmario(Clone)";
    public const string PlayfieldInstance = "mario(Clone)";
    public const string CoinInstance = "moeda(Clone)";
    /// <summary>The coin's part that carries its collider, the name the sensor looks for.</summary>
    public const string CoinPart = "moeda";
    public const string Player = "mario_player";
    public const string SegmentTag = "cenario";
    const string Moves = "Animacoes/mario_player";

    public const int SegmentCount = 5;
    /// <summary>A segment's width in display units: 16 of its own units at its scale.</summary>
    public const float SegmentWidth = 16 * SegmentScale;
    const float SegmentScale = 0.35f;
    const float GroundY = -2.5f;
    /// <summary>The character's parent sits just above standing height, so on the ground its local y is below 0.</summary>
    const float PlayerBase = GroundY + 0.6f;
    static readonly Vector2 PlayerSize = new(1.1f, 1.1f);
    /// <summary>The character's height from its feet to its middle, times two.</summary>
    const float StandingHeight = 1.05f;
    const float FeetHeight = 0.15f;

    static readonly string[] Scenery = ["mario_arvore", "mario_casa", "mario_cogumelo", "mario_flores", "mario_arvore2"];

    // In a segment's own units, with the ground's top at 0. The low row of coins hangs at 2.62 (0.7 each
    // side of it drawn) and the middle pair at 5.23: the long platform lies between them, and the
    // scenery stands on the ground under the platform and between the low coins nearest the middle (3.15).
    static readonly Vector3 LongPlatformAt = new(0, 3.75f, 0);
    static readonly Vector3 ShortPlatformAt = new(0, 6.0f, 0);
    const float PlatformThickness = 0.6f;
    const float ScenerySize = 3;
    const float ScenerySideways = 0.9f;

    public static void Register(Catalog catalog)
    {
        var moves = new AnimationController(Moves);
        moves.State("idle", 1.6f).Looping()
            .Key("corpo", Property.Scale, (0, 1), (0.8f, 1.04f), (1.6f, 1))
            .Key("corpo", Property.Angle, (0, 0));
        moves.State("andando", 0.4f).Looping()
            .Key("corpo", Property.Angle, (0, -7), (0.2f, 7), (0.4f, -7))
            .Key("corpo", Property.Y, (0, 0), (0.1f, 0.06f), (0.2f, 0), (0.3f, 0.06f), (0.4f, 0));
        catalog.Controller(moves);
        catalog.Template(KeypadTemplate, panel => GameKeypad.Build<botoes_mario>(panel, GameKeypad.Arrows));
        catalog.Template(PlayfieldTemplate, BuildPlayfield);
        catalog.Template(CoinTemplate, root => root.AddChild(CoinPart, o =>
        {
            o.Add<Picture>(p =>
            {
                p.Show("mario_moeda");
                p.Size = new Vector2(1.4f, 1.4f);
            });
            o.Add<CircleCollider>(c =>
            {
                c.Radius = 0.6f;
                c.IsTrigger = true;
            });
        }));
    }

    static void BuildPlayfield(SceneObject root)
    {
        root.AddChild("fundo", o =>
        {
            o.LocalPosition = new Vector3(0, -0.4f, 0);
            o.Add<Picture>(p =>
            {
                p.Show("mario_fundo");
                p.Size = new Vector2(10, 5.6f);
            });
        });
        for (var i = 0; i < SegmentCount; i++)
            Segment(root, i);
        root.AddChild("jogador", parent =>
        {
            parent.LocalPosition = new Vector3(0, PlayerBase, 0);
            parent.AddChild(Player, o =>
            {
                o.LocalPosition = new Vector3(0, 0.2f, 0);
                o.AddChild("corpo", b => b.Add<Picture>(p =>
                {
                    p.Show("mario_heroi");
                    p.Size = PlayerSize;
                }));
                // Only the feet stand, and the fall is quick enough, that a drop clears a platform before
                // the collider turns solid again 0.2 seconds later; the jump still rises about 1.9.
                o.Add<BoxCollider>(c =>
                {
                    c.Size = new Vector2(0.65f, FeetHeight);
                    c.Offset = new Vector2(0, (FeetHeight - StandingHeight) / 2);
                });
                o.Add<Body>(b =>
                {
                    b.Mass = 0.36f;
                    b.GravityScale = 2.5f;
                    b.FixedRotation = true;
                    b.Friction = 0;
                });
                o.Add<Animator>(a => a.Controller = root.World.Resources.Controller(Moves));
                o.AddChild("sensor", s =>
                {
                    s.Add<BoxCollider>(c =>
                    {
                        c.Size = new Vector2(0.9f, 1.1f);
                        c.IsTrigger = true;
                    });
                    s.Add<mario_trigger>();
                });
            });
        });
    }

    static void Segment(SceneObject root, int index)
    {
        var first = -(SegmentCount - 1) / 2f * SegmentWidth;
        root.AddChild($"cenario{index + 1}", seg =>
        {
            seg.Tag = SegmentTag;
            seg.LocalPosition = new Vector3(first + index * SegmentWidth, GroundY, 0);
            seg.LocalScale = new Vector3(SegmentScale, SegmentScale, 1);
            Platform(seg, "plataforma1", LongPlatformAt, new Vector2(13.5f, PlatformThickness), "mario_plataforma_longa");
            Platform(seg, "plataforma2", ShortPlatformAt, new Vector2(5, PlatformThickness), "mario_plataforma_curta");
            seg.AddChild("paisagem", o =>
            {
                o.LocalPosition = new Vector3(index % 2 == 0 ? -ScenerySideways : ScenerySideways, ScenerySize / 2, 0);
                o.Add<Picture>(p =>
                {
                    p.Show(Scenery[index % Scenery.Length]);
                    p.Size = new Vector2(ScenerySize, ScenerySize);
                });
            });
            seg.AddChild("chao", o =>
            {
                o.LocalPosition = new Vector3(0, -2, 0);
                o.Add<Picture>(p =>
                {
                    p.Show("mario_chao");
                    p.Size = new Vector2(16.1f, 4);
                });
                o.Add<BoxCollider>(c => c.Size = new Vector2(16.1f, 4));
            });
            seg.Add<mario_cenario>();
        });
    }

    static void Platform(SceneObject seg, string name, Vector3 at, Vector2 size, string sprite) =>
        seg.AddChild(name, o =>
        {
            o.LocalPosition = at;
            o.Add<Picture>(p =>
            {
                p.Show(sprite);
                p.Size = size;
            });
            o.Add<BoxCollider>(c =>
            {
                c.Size = size;
                c.IsTrigger = true;
            });
            o.Add<mario_plataforma>();
        });
}
