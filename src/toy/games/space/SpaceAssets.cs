/*
 * Registers what the space shooter is built from: two animation controllers and the templates for
 * keypad, playfield, shot and explosion. The template builders fetch the controllers by name and
 * attach the behaviours that run the game. Those behaviours find the ship, the enemy row and the
 * playfield again through the name constants kept here, so objects must be built under these same
 * names.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Space;

/// <summary>The space shooter's keypad, playfield, shot and the explosion it shares with the tanks.</summary>
public static class SpaceAssets
{
    public const string KeypadTemplate = "Prefabs/botoesspace";
    public const string PlayfieldTemplate = "Prefabs/space";
    public const string ShotTemplate = "Prefabs/tirospace";
    public const string ExplosionTemplate = "Prefabs/explosao";
    /// <summary>
    /// Created copies are looked up by the last part of the template path plus "(Clone)", so a
    /// renamed template needs its instance name changed too.
    /// </summary>
    public const string KeypadInstance = "botoesspace(Clone)";
    public const string PlayfieldInstance = "space(Clone)";
    public const string Ship = "nave";
    public const string Enemies = "inimigos";
    const string Sway = "Animacoes/inimigos";
    const string Burst = "Animacoes/explosao";

    /// <summary>The enemies' pictures and places along their row.</summary>
    static readonly (string Sprite, float X, float Y)[] Row =
    [
        ("space_inimigo1", -3.4f, 1.35f), ("space_inimigo2", -1.15f, 1.0f),
        ("space_inimigo3", 1.15f, 1.35f), ("space_inimigo4", 3.4f, 1.0f),
    ];

    static readonly Vector2 EnemySize = new(1.15f, 1.15f);
    const float ExplosionSize = 2.4f;
    const float RowScale = 2;
    const float ExplosionLife = 0.6f;

    public static void Register(Catalog catalog)
    {
        var sway = new AnimationController(Sway);
        // Each pair is a time and a value; the sway ends on its starting value 0, so the loop
        // repeats without a jump.
        sway.State("balanco", 4).Looping().Key("", Property.X, (0, 0), (1, 0.55f), (3, -0.55f), (4, 0));
        catalog.Controller(sway);
        var burst = new AnimationController(Burst);
        // The key path has to match the child named fogo in the explosion template. The picture
        // stays opaque until 0.35 and has faded out at ExplosionLife, which is also when BurstLife
        // puts the explosion away.
        burst.State("explodir", ExplosionLife)
            .Key("fogo", Property.Scale, (0, 0.3f), (0.2f, 1.15f), (ExplosionLife, 1.3f))
            .Key("fogo", Property.Alpha, (0, 1), (0.35f, 1), (ExplosionLife, 0));
        catalog.Controller(burst);

        catalog.Template(KeypadTemplate, panel => GameKeypad.Build<botoes_space>(panel, GameKeypad.Arrows));
        catalog.Template(PlayfieldTemplate, BuildPlayfield);
        catalog.Template(ShotTemplate, root =>
        {
            root.Add<Picture>(p =>
            {
                p.Show("space_tiro");
                // Picture and collider are both one unit, so the scale that player_space sets,
                // about 0.21 by 0.73, sizes them alike.
                p.Size = Vector2.One;
            });
            root.Add<BoxCollider>(c => c.Size = Vector2.One);
            root.Add<tipo_space>();
        });
        catalog.Template(ExplosionTemplate, root =>
        {
            // The animation scales this child, which leaves the root's scale free for the user of
            // the explosion; inimigo_space sets it to 0.2.
            root.AddChild("fogo", o => o.Add<Picture>(p =>
            {
                p.Show("explosao");
                p.Size = new Vector2(ExplosionSize, ExplosionSize);
            }));
            root.Add<Animator>(a => a.Controller = root.World.Resources.Controller(Burst));
            root.Add<BurstLife>(d => d.Seconds = ExplosionLife);
        });
    }

    static void BuildPlayfield(SceneObject root)
    {
        root.AddChild("fundo", o =>
        {
            o.LocalPosition = new Vector3(0, -0.4f, 0);
            o.Add<Picture>(p =>
            {
                p.Show("space_fundo");
                p.Size = new Vector2(10, 5.6f);
            });
        });
        root.AddChild(Enemies, o =>
        {
            o.Add<Animator>(a => a.Controller = root.World.Resources.Controller(Sway));
            // The row is drawn at twice its units, so that the explosion, shared with the tank duel at
            // its full size, comes out enemy-sized at the fifth this game gives it.
            o.LocalScale = new Vector3(RowScale, RowScale, 1);
            for (var i = 0; i < Row.Length; i++)
            {
                var (sprite, x, y) = Row[i];
                o.AddChild($"inimigo{i + 1}", e =>
                {
                    // Places and sizes are divided by RowScale because the row multiplies them
                    // again: x 3.4 is stored as 1.7 and shows at 3.4.
                    e.LocalPosition = new Vector3(x, y, 0) / RowScale;
                    e.Add<Picture>(p =>
                    {
                        p.Show(sprite);
                        p.Size = EnemySize / RowScale;
                    });
                    // The box is a little smaller than the picture: 1.15 * 0.9 gives 1.035 units
                    // once the row's scale is applied.
                    e.Add<BoxCollider>(c => c.Size = EnemySize * 0.9f / RowScale);
                    e.Add<inimigo_space>();
                });
            }
        });
        root.AddChild(Ship, o =>
        {
            // The starting height lies between -2.55 and -1, the bounds within which botoes_space
            // moves the ship.
            o.LocalPosition = new Vector3(0, -2.2f, 0);
            o.AddChild("foguete", r =>
            {
                // The rocket picture points up and to the right; turned to point straight up.
                r.LocalAngle = 45;
                r.Add<Picture>(p =>
                {
                    p.Show("space_nave");
                    p.Size = new Vector2(1.2f, 1.2f);
                });
            });
            o.Add<player_space>();
        });
    }
}
