/*
 * Builds the menu scene's object tree in code, once Register has handed Build to the catalog under
 * "menu". Build makes the camera first, then a canvas that holds the two glows, the display, the
 * title, the phone, the home menu and the skin bar. Objects are found by name elsewhere, for
 * example "Main Camera" by the settings panel, so the names must stay in step with those lookups.
 * Parts inside the display use its own units, each worth 64 canvas units, while the rest of the
 * canvas uses canvas units.
 */
using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>
/// The "menu" scene: camera and music, the phone frame, display, title, home menu and skin keys. The
/// parental gate and the settings panel add themselves after it, and point the settings key at the gate.
/// </summary>
static class MenuScene
{
    public const string Name = "menu";

    static readonly Vector3 DisplayCentre = new(0, PhoneLayout.DisplayCentreY, 0);
    static readonly Vector3 ClockPosition = new(0, 1.35f, 0);

    public static void Register(Catalog catalog) => catalog.Scene(Name, Build);

    static void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.LocalPosition = PhoneLayout.CameraPosition;
        camera.Add<Camera>(c => c.View = PhoneLayout.View);
        camera.Add<SoundSource>(s =>
        {
            s.Clip = world.Resources.Clip("Sons/musicafundo");
            s.Loop = true;
        });
        camera.Add<musicafundo>();

        var canvas = world.CreateObject(Scene.Canvas);
        canvas.Add<CanvasScaler>();
        canvas.Add<scalecanvas>();
        var tela1 = canvas.AddChild("tela1", o => Glow(o, Colour.Hex("#fff6a8")));
        var tela2 = canvas.AddChild("tela2", o => Glow(o, Colour.Hex("#ffffff")));
        // Only tela1 is active at the start; telasobjetos receives both, so it holds the hidden
        // one without a search.
        tela2.SetActive(false);
        canvas.Add<telasobjetos>(t => (t.tela1, t.tela2) = (tela1, tela2));

        BuildDisplay(canvas);
        canvas.AddChild("titulo", bar =>
        {
            bar.LocalPosition = PhoneLayout.TitlePosition;
            bar.Add<Picture>(p =>
            {
                p.Show("title_bar");
                p.Size = PhoneLayout.TitleSize;
            });
            bar.AddChild("txt", t =>
            {
                t.Add<TextLabel>(l =>
                {
                    // The text box is a little smaller than the bar, 552 by 53.32 against 600 by
                    // 62, which leaves a margin round the words.
                    l.Box = PhoneLayout.TitleSize * new Vector2(0.92f, 0.86f);
                    l.FontSize = 60;
                    l.Colour = Colour.Hex("#5b3a29");
                    l.Bold = true;
                    l.Font = world.Resources.Font(Keys.LabelFont);
                });
                t.Add<menu_txt>();
            });
        });

        canvas.AddChild(Scene.Phone);
        // Build is run directly on a child that carries the instance name, so code that looks for
        // HomeMenu.Instance finds this first menu too.
        var menu = canvas.AddChild(HomeMenu.Instance);
        HomeMenuTemplate.Build(menu);

        SkinBar(canvas);
    }

    static void Glow(SceneObject o, Colour colour)
    {
        // The glow hangs on the canvas, not the display, so the display's centre is converted to
        // canvas units: 435.8 + (-0.4 * 64) = 410.2.
        o.LocalPosition = PhoneLayout.DisplayPosition + new Vector3(0, PhoneLayout.DisplayCentreY * PhoneLayout.DisplayScale, 0);
        o.Add<Panel>(p =>
        {
            // The added 34 makes the panel stand out 17 canvas units on each side of the display:
            // 640 by 358.4 becomes 674 by 392.4.
            p.Size = PhoneLayout.DisplaySize * PhoneLayout.DisplayScale + new Vector2(34, 34);
            p.Fill = colour.WithAlpha(0.55f);
            p.CornerRadius = 30;
        });
    }

    static void BuildDisplay(SceneObject canvas)
    {
        var world = canvas.World;
        var display = canvas.AddChild(Scene.Display);
        display.LocalPosition = PhoneLayout.DisplayPosition;
        display.LocalScale = new Vector3(PhoneLayout.DisplayScale, PhoneLayout.DisplayScale, 1);
        display.Add<ClipMask>(m =>
        {
            m.Size = PhoneLayout.DisplaySize;
            // The display's origin is not the middle of what it shows, y -3.2 to 2.4, so the mask
            // is moved down by 0.4 to match.
            m.Offset = new Vector2(0, PhoneLayout.DisplayCentreY);
            m.CornerRadius = PhoneLayout.DisplayCornerRadius;
        });
        display.Add<Animator>(a => a.Controller = world.Resources.Controller(ShellAnimations.Display));
        // The wallpaper belongs to the menu backdrop, so that it is hidden with it while an activity shows
        // its own rounded background: it would show square in that background's corners.
        var backdrop = display.AddChild("fundohorario", o => o.LocalPosition = DisplayCentre);
        backdrop.AddChild("fundotela", o =>
        {
            o.Add<Picture>(p => p.Size = PhoneLayout.DisplaySize);
            o.Add<Animator>(a => a.Controller = world.Resources.Controller(ShellAnimations.Wallpaper));
        });
        backdrop.AddChild("relogio", o =>
        {
            // The clock is a child of the backdrop, which already sits at DisplayCentre. Taking
            // that away gives 1.35 - (-0.4) = 1.75 here, and so 1.35 in the display's own units.
            o.LocalPosition = ClockPosition - DisplayCentre;
            o.Add<Picture>(p =>
            {
                p.Show("fundohorario");
                p.Size = new Vector2(3.6f, 1.3f);
            });
            o.AddChild("horariotxt", t => t.Add<TextLabel>(l =>
            {
                l.Box = new Vector2(3.2f, 1.1f);
                // In display units, so 1.0 here is 64 canvas units, close to the title's 60.
                l.FontSize = 1.0f;
                l.Colour = Colour.White;
                l.OutlineWidth = 0.06f;
                l.Bold = true;
            }));
        });
        var background = display.AddChild("fundojogo", o =>
        {
            o.LocalPosition = DisplayCentre;
            o.Add<Picture>(p =>
            {
                p.Show("fundojogo");
                p.Size = PhoneLayout.DisplaySize;
            });
        });
        display.AddChild("brilho", o =>
        {
            o.LocalPosition = DisplayCentre;
            o.Layer = 4;
            o.Add<Panel>(p =>
            {
                p.Size = PhoneLayout.DisplaySize;
                // Fully transparent as built, so this layer over the display shows nothing until
                // its fill is changed.
                p.Fill = Colour.White.WithAlpha(0);
            });
        });
        // Added last because it needs both the backdrop and the game background.
        // PanelKey.ReturnToMenu looks for this component on the display itself, so it must stay on
        // this object.
        display.Add<criar_objetos>(h => (h.fundohorario, h.fundojogo) = (backdrop, background));
    }

    static void SkinBar(SceneObject canvas)
    {
        var world = canvas.World;
        canvas.AddChild("skins", bar =>
        {
            bar.LocalPosition = PhoneLayout.SkinBarPosition;
            bar.LocalScale = new Vector3(PhoneLayout.SkinBarScale, PhoneLayout.SkinBarScale, 1);
            // The order along the bar, which is not the order of the numbers: skin6 stands third
            // and skin3 sixth.
            string[] names = ["skin1", "skin2", "skin6", "skin4", "skin5", "skin3", "btconfig"];
            foreach (var name in names)
                bar.AddChild(name, key =>
                {
                    // The digit in the name picks the animal, counted from 0: "skin6" gives '6' -
                    // '1' = 5. This reads one character, so skin numbers must stay from 1 to 9 and
                    // within Animals. The settings key has no digit there and is sorted out first.
                    var sprite = name == "btconfig" ? "btconfig" : $"skin_{PhoneSkins.Animals[name[4] - '1']}_icon";
                    key.Add<Picture>(p =>
                    {
                        p.Show(sprite);
                        p.Size = PhoneLayout.SkinKeySize;
                    });
                    key.Add<Button>(b => b.Size = PhoneLayout.SkinKeyTouch);
                    // The settings key gets no skin animation, though it shares the button and
                    // botao_skin with the others.
                    if (name != "btconfig")
                        key.Add<Animator>(a => a.Controller = world.Resources.Controller(ShellAnimations.SkinKey));
                    key.Add<botao_skin>(k => k.res2 = true);
                });
        });
    }
}
