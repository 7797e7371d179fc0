/*
 * Registers one template per animal and builds the same phone for each out of named child objects,
 * changing just the sprite names. Build adds the case, ears, eyes, nose, the sleeping "zzz" and
 * the song layer, then the components that drive them. The child names ("ear_l", "eye_l/open",
 * "nose", "zzz", "tela3") are the paths the tracks in ShellAnimations address, so renaming one
 * here cuts it off from its animation.
 */
using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>The six animal phones: one set of parts, pictures by animal.</summary>
static class PhoneSkins
{
    /// <summary>
    /// Each name goes into both the template and the sprite names: "gato" gives
    /// Prefabs/trombilo_gato and skin_gato_case.
    /// </summary>
    public static readonly string[] Animals = ["cachorro", "gato", "girafa", "hipopotamo", "panda", "porco"];

    static readonly Vector3 LeftEar = new(-290, 800, 0);
    static readonly Vector3 RightEar = new(290, 800, 0);
    /// <summary>
    /// The eyes' X of 170 either side is repeated as key values in ShellAnimations, as is the
    /// nose's Y of 650. Change both places together, or the animator pulls the part back to the old
    /// spot.
    /// </summary>
    static readonly Vector3 LeftEye = new(-170, 705, 0);
    static readonly Vector3 RightEye = new(170, 705, 0);
    static readonly Vector3 Nose = new(0, 650, 0);
    static readonly Vector2 EarSize = new(240, 240);
    static readonly Vector2 EyeSize = new(120, 120);
    static readonly Vector2 NoseSize = new(170, 120);

    /// <summary>The dozing "zzz" rises beside the right eye and stays below the skin keys above the phone.</summary>
    public static readonly (float From, float To) ZzzRise = (720, 820);
    const float ZzzX = 320;

    public static void Register(Catalog catalog)
    {
        // The loop variable is new in each round, so each builder keeps its own animal however
        // late it runs.
        foreach (var animal in Animals)
            catalog.Template($"Prefabs/trombilo_{animal}", root => Build(root, animal));
    }

    static void Build(SceneObject root, string animal)
    {
        root.Layer = -10;
        Ear(root, "ear_l", LeftEar, $"skin_{animal}_ear_l");
        Ear(root, "ear_r", RightEar, $"skin_{animal}_ear_r");
        root.AddChild("body", o => o.Add<Picture>(p =>
        {
            p.Show($"skin_{animal}_case");
            p.Size = PhoneLayout.CaseSize;
        }));
        Eye(root, "eye_l", LeftEye, animal, flip: false);
        Eye(root, "eye_r", RightEye, animal, flip: true);
        root.AddChild("nose", o =>
        {
            o.LocalPosition = Nose;
            o.Add<Picture>(p =>
            {
                p.Show($"skin_{animal}_nose");
                p.Size = NoseSize;
            });
        });
        root.AddChild("zzz", o =>
        {
            // Starts at 720, the same value from which the "dormir" state lifts it to 820.
            o.LocalPosition = new Vector3(ZzzX, ZzzRise.From, 0);
            o.Add<Picture>(p => p.Show("zzz"));
            o.SetActive(false);
        });
        var songs = root.AddChild("tela3", o =>
        {
            o.Layer = 5;
            foreach (var x in new[] { -360f, 360f })
                o.AddChild("notas", n =>
                {
                    n.LocalPosition = new Vector3(x, 640, 0);
                    n.Add<Picture>(p =>
                    {
                        p.Show("note_burst");
                        // False for the burst at -360 and true for the one at 360, so the pair
                        // mirror each other.
                        p.FlipX = x > 0;
                    });
                });
            o.SetActive(false);
        });
        root.Add<criarsom>();
        // Hands over the layer by reference; ScreenOpening turns it on through this field for the
        // songs screen.
        root.Add<trombiloanim>(t => t.tela3 = songs);
        root.Add<Animator>(a => a.Controller = root.World.Resources.Controller(ShellAnimations.Phone));
    }

    // The ear turns about its base, so its picture sits above the ear's origin.
    static void Ear(SceneObject root, string name, Vector3 at, string sprite) =>
        root.AddChild(name, ear =>
        {
            ear.LocalPosition = at;
            ear.AddChild("img", img =>
            {
                // 240 * 0.35 puts the picture's origin 84 above the pivot, and the angle tracks
                // turn the parent.
                img.LocalPosition = new Vector3(0, EarSize.Y * 0.35f, 0);
                img.Add<Picture>(p =>
                {
                    p.Show(sprite);
                    p.Size = EarSize;
                });
            });
        });

    static void Eye(SceneObject root, string name, Vector3 at, string animal, bool flip) =>
        root.AddChild(name, eye =>
        {
            eye.LocalPosition = at;
            // Both pictures lie on the same spot and the animator swaps which is active. The state
            // name is also part of the sprite name, as in skin_panda_eye_closed.
            foreach (var (state, active) in new[] { ("open", true), ("closed", false) })
                eye.AddChild(state, o =>
                {
                    o.Add<Picture>(p =>
                    {
                        p.Show($"skin_{animal}_eye_{state}");
                        p.Size = EyeSize;
                        p.FlipX = flip;
                    });
                    o.SetActive(active);
                });
        });
}
