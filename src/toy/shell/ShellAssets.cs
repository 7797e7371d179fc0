using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>The shell's scenes and templates.</summary>
static class ShellAssets
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene("splash", world =>
        {
            var camera = world.CreateObject("Main Camera");
            camera.Add<Camera>(c => c.Background = Colour.Hex("#ffd166"));
            var logo = world.CreateObject("logo");
            logo.Add<Picture>(p => p.Show("logo"));
            var label = world.CreateObject("hello");
            label.LocalPosition = new Vector3(0, -500, 0);
            label.Add<TextLabel>(t =>
            {
                t.Text = "Toy Phone";
                t.FontSize = 90;
                t.Box = new Vector2(700, 120);
                t.Colour = Colour.White;
                t.OutlineWidth = 6;
            });
        });
    }
}
