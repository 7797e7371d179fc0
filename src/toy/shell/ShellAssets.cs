/*
 * Registers the shell's content with the catalog: animations, phone and menu templates, the
 * one-shot sound template and the splash scene. BuildSplash runs when the start scene is built,
 * and by then the splash controller it fetches by name must be registered.
 */
using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>The shell's scenes, templates and animations.</summary>
static class ShellAssets
{
    public static void Register(Catalog catalog)
    {
        ShellAnimations.Register(catalog);
        PhoneSkins.Register(catalog);
        HomeMenuTemplate.Register(catalog);
        MenuScene.Register(catalog);
        catalog.Template(OneShot.Template, root =>
        {
            root.Add<SoundSource>();
            root.Add<som>();
        });
        catalog.Scene(ToyGame.StartScene, BuildSplash);
    }

    // The splash keeps this much in view at any shape; its sky fills whatever else the window shows.
    static readonly Vector2 SplashView = new(900, 1600);
    /// <summary>
    /// As tall as the view but 100 narrower, and without FillsWindow, so the decorations keep their
    /// size while the sky grows.
    /// </summary>
    static readonly Vector2 SplashDecoSize = new(800, 1600);
    static readonly Vector3 LogoPosition = new(0, 40, 0);

    /// <summary>
    /// The animator sits on "splash" and its tracks address the child "logo" by name, so that name
    /// must match ShellAnimations.
    /// </summary>
    static void BuildSplash(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Add<Camera>(c =>
        {
            c.View = SplashView;
            c.Background = Colour.Hex("#b8a4ff");
        });
        var root = world.CreateObject("splash");
        root.AddChild("fundo", o =>
        {
            o.Add<Picture>(p =>
            {
                p.Show("splash_bg");
                p.Size = SplashView;
            });
            o.Add<FillsWindow>();
        });
        root.AddChild("enfeites", o => o.Add<Picture>(p =>
        {
            p.Show("splash_deco");
            p.Size = SplashDecoSize;
        }));
        // The logo carries the name; nothing else spells it.
        root.AddChild("logo", o =>
        {
            o.LocalPosition = LogoPosition;
            // Matches the first key of "splash1", so the logo does not flash at full size before
            // the animation takes hold.
            o.LocalScale = Vector3.Zero;
            o.Add<Picture>(p => p.Show("logo"));
        });
        // Added first because the splash component below takes a reference to it.
        var animator = root.Add<Animator>(a => a.Controller = world.Resources.Controller(ShellAnimations.Splash));
        root.Add<splash>(s => s.splashanim = animator);
        root.Add<notificaVelmora>();
    }
}
