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

    static void BuildSplash(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.LocalPosition = PhoneLayout.CameraPosition;
        camera.Add<Camera>(c =>
        {
            c.View = PhoneLayout.View;
            c.Background = Colour.Hex("#ffb703");
        });
        var root = world.CreateObject("splash");
        root.AddChild("fundo", o => o.Add<Picture>(p =>
        {
            p.Show("splash_bg");
            p.Size = PhoneLayout.View;
        }));
        root.AddChild("logo", o =>
        {
            o.LocalPosition = new Vector3(0, 150, 0);
            o.LocalScale = Vector3.Zero;
            o.Add<Picture>(p => p.Show("logo"));
        });
        root.AddChild("title", o =>
        {
            o.LocalPosition = new Vector3(0, -430, 0);
            o.Add<TextLabel>(t =>
            {
                t.Text = "Toy Phone";
                t.FontSize = 120;
                t.Box = new Vector2(760, 160);
                t.Colour = Colour.White;
                t.OutlineWidth = 8;
                t.Bold = true;
            });
        });
        var animator = root.Add<Animator>(a => a.Controller = world.Resources.Controller(ShellAnimations.Splash));
        root.Add<splash>(s => s.splashanim = animator);
        root.Add<notificaVelmora>();
    }
}
