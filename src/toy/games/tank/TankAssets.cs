using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Games.Space;

namespace ToyPhone.Toy.Games.Tank;

/// <summary>The tank duel's keypad, playfield and shell.</summary>
public static class TankAssets
{
    public const string KeypadTemplate = "Prefabs/botoestanque";
    public const string PlayfieldTemplate = "Prefabs/tanque";
    public const string ShellTemplate = "Prefabs/tirotanque";
    public const string ExplosionTemplate = SpaceAssets.ExplosionTemplate;
    public const string KeypadInstance = "botoestanque(Clone)";
    public const string PlayfieldInstance = "tanque(Clone)";
    public const string ShellInstance = "tirotanque(Clone)";

    /// <summary>A burst shell's name while it waits for its next shot, so only shells in play bear the instance name.</summary>
    public const string WaitingShell = "tirotanque(esperando)";
    public const string PlayerTank = "tanque_personagem";
    public const string Barrel = "cano_tanque";
    public const string Muzzle = "tiroposicao";
    public const string EnemyBarrel = "cano_tanque_ai";
    public const string EnemyMuzzle = "tiroposicao_ai";


    const float GroundTop = -2.6f;
    static readonly Vector2 TankSize = new(1.7f, 1.1f);
    static readonly Vector2 BarrelSize = new(0.85f, 0.26f);
    const float StartAngle = 150;

    // The tanks drive in a field of their own, a little smaller than the display and centred on the
    // middle of their bounds, and are drawn small enough that at the nearest bounds they stand apart,
    // barrels too, and at the outer ones they are wholly in view.
    const float FieldScale = 0.95f;
    const float FieldShift = -Tracks.Middle * FieldScale;
    const float TankScale = 0.66f;

    // Side walls just inside the display's edges: a shell flying past the far tank bursts where it is seen.
    const float WallInset = 0.3f;
    const float WallThickness = 2;

    public static void Register(Catalog catalog)
    {
        catalog.Template(KeypadTemplate, panel => GameKeypad.Build<botoes_tanque>(panel, GameKeypad.Cross("pad_fire")));
        catalog.Template(PlayfieldTemplate, BuildPlayfield);
        catalog.Template(ShellTemplate, root =>
        {
            root.Add<Picture>(p =>
            {
                p.Show("tanque_bala");
                p.Size = new Vector2(18, 18);
            });
            root.Add<CircleCollider>(c => c.Radius = 9);
            // Not a fast body: a step carries a shell less than its own width, and the continuous pass makes garbage.
            root.Add<Body>(b => b.FixedRotation = true);
            root.Add<tiro_tanque>();
        });
    }

    static void BuildPlayfield(SceneObject root)
    {
        root.AddChild("fundo", o =>
        {
            o.LocalPosition = new Vector3(0, -0.4f, 0);
            o.Add<Picture>(p =>
            {
                p.Show("tanque_fundo");
                p.Size = new Vector2(10, 5.6f);
            });
        });
        // The ground reaches well past the display, so every shell meets something.
        Wall(root, "chao", new Vector3(0, GroundTop - 2, 0), new Vector2(40, 4)).Add<Body>(b => b.Kind = BodyKind.Static);
        var wallX = Playfield.Right - WallInset + WallThickness / 2;
        Wall(root, "parede_esquerda", new Vector3(-wallX, 5, 0), new Vector2(WallThickness, 20));
        Wall(root, "parede_direita", new Vector3(wallX, 5, 0), new Vector2(WallThickness, 20));

        var field = root.AddChild("campo", o =>
        {
            o.LocalPosition = new Vector3(FieldShift, GroundTop, 0);
            o.LocalScale = new Vector3(FieldScale, FieldScale, 1);
        });
        var player = Tank(field, PlayerTank, -3, "tanque_verde", Barrel, Muzzle);
        // The child's tank faces right: its drawing is mirrored, and so is the way its barrel turns.
        player.LocalScale = new Vector3(-TankScale, TankScale, 1);
        player.Add<SoundSource>(s =>
        {
            s.Clip = root.World.Resources.Clip("Sons/tanque_motor");
            s.Loop = true;
            s.Volume = 0;
        });
        player.Add<motor_tanque>();
        Tank(field, "tanque_inimigo", 3, "tanque_laranja", EnemyBarrel, EnemyMuzzle).Add<tanque_ai>();
    }

    static SceneObject Wall(SceneObject root, string name, Vector3 position, Vector2 size) =>
        root.AddChild(name, o =>
        {
            o.LocalPosition = position;
            o.Add<BoxCollider>(c => c.Size = size);
        });

    static SceneObject Tank(SceneObject field, string name, float x, string sprite, string barrelName, string muzzleName)
    {
        // Standing on the ground, which is the field's own origin line.
        var tank = field.AddChild(name);
        tank.LocalPosition = new Vector3(x, TankScale * TankSize.Y / 2, 0);
        tank.LocalScale = new Vector3(TankScale, TankScale, 1);
        tank.AddChild(barrelName, barrel =>
        {
            barrel.LocalPosition = new Vector3(0, 0.2f, 0);
            barrel.LocalAngle = StartAngle;
            barrel.AddChild("tubo", t =>
            {
                t.LocalPosition = new Vector3(BarrelSize.X / 2, 0, 0);
                t.Add<Picture>(p =>
                {
                    p.Show("tanque_cano");
                    p.Size = BarrelSize;
                });
            });
            // Beyond the tank's own collider, so a shell never bursts on its own muzzle.
            barrel.AddChild(muzzleName, m => m.LocalPosition = new Vector3(BarrelSize.X + 0.25f, 0, 0));
        });
        tank.AddChild("corpo", b => b.Add<Picture>(p =>
        {
            p.Show(sprite);
            p.Size = TankSize;
        }));
        tank.Add<BoxCollider>(c =>
        {
            c.Size = new Vector2(TankSize.X * 0.9f, TankSize.Y * 0.6f);
            c.Offset = new Vector2(0, -TankSize.Y * 0.2f);
        });
        return tank;
    }
}
