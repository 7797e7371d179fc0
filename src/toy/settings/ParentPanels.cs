using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Settings;

/// <summary>
/// The parental gate and the settings panel: they add themselves to the "menu" scene and point the
/// shell's settings key at the gate, which is then the only way in.
/// </summary>
static partial class ParentPanels
{
    public const string SettingsAnimation = "Animacoes/configuracoes";
    public const string LogoAnimation = "Animacoes/logo6pt";
    const int Layer = 20;
    const string SettingsKey = "btconfig";

    // The settings panel grows from this scale of its own as it opens, and shrinks back to it as it closes.
    const float OpeningScale = 0.85f;
    // The backdrop fills the window at any scale down to a little below the opening's smallest.
    const float BackdropMargin = 1 / (OpeningScale - 0.05f);

    // The backdrop's collider covers the row of skin keys from the phone's top edge to this share of the
    // view past the view's top edge, and as far past each of its sides, for a window taller or wider than the view.
    const float CoverPastView = 0.25f;

    static readonly Colour Ink = Colour.Hex("#3d405b");
    // Deep enough that the keys' white labels stand out at least 4.5 to 1, greyed or not.
    static readonly Colour KeyBlue = Colour.Hex("#1b6fb0");
    static readonly Colour KeyGreen = Colour.Hex("#2d7a4f");
    static readonly Colour KeyOrange = Colour.Hex("#b3501a");

    // One size for every key's label, so that a short name does not tower over a long one.
    const float LabelSize = 38;
    // A key's label may break at its spaces onto two lines, where that draws it larger.
    const int LabelLines = 2;

    public static void Register(Catalog catalog)
    {
        var panel = new AnimationController(SettingsAnimation);
        panel.State("entrar", 0.3f).Then("aberto")
            .Key("", Property.Scale, (0, OpeningScale), (0.3f, 1));
        panel.State("aberto", 1).Key("", Property.Scale, (0, 1));
        panel.State("sairconfig", 0.25f)
            .Key("", Property.Scale, (0, 1), (0.25f, OpeningScale))
            .Event(0.25f, "saiu");
        catalog.Controller(panel);
        var logo = new AnimationController(LogoAnimation);
        logo.State("parado", 1).Key("", Property.Scale, (0, 1));
        logo.State("logoanim", 0.5f).Then("parado").Key("", Property.Scale, (0, 1), (0.2f, 1.2f), (0.5f, 1));
        catalog.Controller(logo);
        catalog.ScenePart(MenuScene.Name, AddToMenu);
    }

    // Over everything the menu's canvas holds; the gate's controller on "fundoimg", as the shell finds it.
    static void AddToMenu(World world)
    {
        if (world.Find(Scene.Canvas) is not { } canvas)
            return;
        var gate = BuildGate(canvas);
        var settings = BuildSettings(canvas);
        canvas.AddChild("fundoimg", o => o.Add<contacontrole>(c => WireGate(c, gate, settings)));
        if (world.Find(SettingsKey)?.Get<botao_skin>() is { } key)
            key.config = gate;
    }

    // Dims the phone. Only the row of skin keys and the settings key above it is covered against
    // touches: the phone's key panels still get theirs, and each panel's own guard decides.
    static void Backdrop(SceneObject panel) => panel.AddChild("fundo", o =>
    {
        o.LocalPosition = PhoneLayout.CameraPosition;
        o.Add<Panel>(p => p.Fill = new Colour(0.1f, 0.1f, 0.2f, 0.55f));
        o.Add<FillsWindow>(f => f.Margin = BackdropMargin);
        o.AddChild("acima", above =>
        {
            var bottom = PhoneLayout.CaseSize.Y / 2 - PhoneLayout.CameraPosition.Y;
            var top = PhoneLayout.View.Y * (0.5f + CoverPastView);
            above.LocalPosition = new Vector3(0, (bottom + top) / 2, 0);
            above.Add<BoxCollider>(c => c.Size = new Vector2(PhoneLayout.View.X * (1 + 2 * CoverPastView), top - bottom));
        });
    });

    static SceneObject Card(SceneObject panel, string sprite, Vector2 size, Vector3 at) => panel.AddChild("cartao", o =>
    {
        o.LocalPosition = at;
        o.Add<Panel>(p =>
        {
            p.Size = size;
            p.Fill = Colour.Hex("#fffaf0");
            p.CornerRadius = 48;
            p.Outline = Colour.Hex("#ffd166");
            p.OutlineWidth = 8;
        });
        // A touch on the card is the card's, not that of a key beneath it.
        o.Add<BoxCollider>(c => c.Size = size);
        o.AddChild("img", i => i.Add<Picture>(p =>
        {
            p.Show(sprite);
            p.Size = size;
        }));
    });

    static SceneObject Text(SceneObject parent, string name, Vector3 at, Vector2 box, float size) =>
        parent.AddChild(name, o =>
        {
            o.LocalPosition = at;
            o.Add<TextLabel>(t =>
            {
                t.Box = box;
                t.FontSize = size;
                t.Colour = Ink;
                t.Bold = true;
            });
        });

    static SceneObject Key(SceneObject parent, string name, Vector3 at, Vector2 size, Colour fill, string label, float labelSize = LabelSize) =>
        parent.AddChild(name, o =>
        {
            o.LocalPosition = at;
            o.Add<Panel>(p =>
            {
                p.Size = size;
                p.Fill = fill;
                p.CornerRadius = 26;
                p.Outline = Colour.White;
                p.OutlineWidth = 5;
            });
            o.Add<Button>(b => b.Size = size);
            // The label's box leaves the key's rim free and holds two lines of the label's size.
            o.AddChild("txt", t => t.Add<TextLabel>(l =>
            {
                l.Text = label;
                l.Box = size - new Vector2(30, 14);
                l.FontSize = labelSize;
                l.MaxLines = LabelLines;
                l.Colour = Colour.White;
                l.OutlineWidth = 3;
                l.Bold = true;
            }));
        });
}
