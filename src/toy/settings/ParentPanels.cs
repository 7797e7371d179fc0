using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Settings;

/// <summary>The parental gate and the settings panel, as the "menu" scene holds them.</summary>
static class ParentPanels
{
    public const string SettingsAnimation = "Animacoes/configuracoes";
    public const string LogoAnimation = "Animacoes/logo6pt";
    const int Layer = 20;

    static readonly Colour Ink = Colour.Hex("#3d405b");
    // Deep enough that the keys' white labels stand out at least 4.5 to 1, greyed or not.
    static readonly Colour KeyBlue = Colour.Hex("#1b6fb0");
    static readonly Colour KeyGreen = Colour.Hex("#2d7a4f");
    static readonly Colour KeyOrange = Colour.Hex("#b3501a");
    static readonly Vector2 SmallKey = new(150, 105);
    static readonly Vector2 LanguageKey = new(220, 105);
    static readonly Vector2 AnswerKey = new(180, 150);

    // The lower row is two lines of two wide keys, so that a long word keeps the size of its neighbours.
    static readonly Vector2 LinkKeySize = new(335, 105);
    public const float LinkColumn = 175;
    public const float LinkTopLine = -410;
    public const float LinkLinePitch = 115;

    // One size for every key's label, so that a short name does not tower over a long one.
    const float LabelSize = 38;

    public static void Register(Catalog catalog)
    {
        var panel = new AnimationController(SettingsAnimation);
        panel.State("entrar", 0.3f).Then("aberto")
            .Key("", Property.Scale, (0, 0.85f), (0.3f, 1));
        panel.State("aberto", 1).Key("", Property.Scale, (0, 1));
        panel.State("sairconfig", 0.25f)
            .Key("", Property.Scale, (0, 1), (0.25f, 0.85f))
            .Event(0.25f, "saiu");
        catalog.Controller(panel);
        var logo = new AnimationController(LogoAnimation);
        logo.State("parado", 1).Key("", Property.Scale, (0, 1));
        logo.State("logoanim", 0.5f).Then("parado").Key("", Property.Scale, (0, 1), (0.2f, 1.2f), (0.5f, 1));
        catalog.Controller(logo);
    }

    /// <summary>The gate: a sum and three answers, hidden until the settings key shows it.</summary>
    public static SceneObject BuildGate(SceneObject canvas)
    {
        var gate = canvas.AddChild("conta");
        gate.Layer = Layer;
        Backdrop(gate);
        Card(gate, "panel_gate", new Vector2(720, 620), new Vector3(0, 60, 0));
        Text(gate, "pergunta", new Vector3(0, 280, 0), new Vector2(620, 80), 54).Add<textotitulo>(t => t.Texts(ParentTexts.AskAGrownUp));
        Text(gate, "num1", new Vector3(-210, 130, 0), new Vector2(120, 120), 110);
        Text(gate, "mais", new Vector3(-105, 130, 0), new Vector2(90, 120), 110).Get<TextLabel>()!.Text = "+";
        Text(gate, "num2", new Vector3(0, 130, 0), new Vector2(120, 120), 110);
        Text(gate, "igual", new Vector3(105, 130, 0), new Vector2(90, 120), 110).Get<TextLabel>()!.Text = "=";
        Text(gate, "interrogacao", new Vector3(210, 130, 0), new Vector2(120, 120), 110).Get<TextLabel>()!.Text = "?";
        for (var i = 1; i <= 3; i++)
            Key(gate, i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3((i - 2) * 210, -60, 0),
                AnswerKey, KeyBlue, "", AnswerKey.Y / 2).Add<botaoconta>();
        gate.SetActive(false);
        return gate;
    }

    /// <summary>Wires the gate's controller and points each answer button at it.</summary>
    public static void WireGate(contacontrole c, SceneObject gate, SceneObject settings)
    {
        var buttons = gate.Children.Where(o => o.Get<botaoconta>() != null).ToArray();
        (c.bt1, c.bt2, c.bt3) = (buttons[0], buttons[1], buttons[2]);
        (c.resposta1, c.resposta2, c.resposta3) = (Shell.Keys.Label(buttons[0]), Shell.Keys.Label(buttons[1]), Shell.Keys.Label(buttons[2]));
        c.num1 = gate.Find("num1")?.Get<TextLabel>();
        c.num2 = gate.Find("num2")?.Get<TextLabel>();
        (c.conta, c.config) = (gate, settings);
        foreach (var b in buttons)
            b.Get<botaoconta>()!.controle = c.Owner;
    }

    /// <summary>The settings panel: music, languages, letter names and the lower row of links.</summary>
    public static SceneObject BuildSettings(SceneObject canvas)
    {
        var world = canvas.World;
        var panel = canvas.AddChild("configuracoes");
        panel.Layer = Layer;
        Backdrop(panel);
        var card = Card(panel, "panel_card", new Vector2(760, 1060), new Vector3(0, 60, 0));
        var logo = panel.AddChild("logo6pt", o =>
        {
            o.LocalPosition = new Vector3(-250, 515, 0);
            o.Add<Picture>(p => p.Size = new Vector2(125, 125));
            o.Add<Animator>(a => a.Controller = world.Resources.Controller(LogoAnimation));
        });
        Text(panel, "musica_txt", new Vector3(20, 510, 0), new Vector2(260, 80), 54).Add<textotitulo>(t => t.Texts(ParentTexts.Music));
        panel.AddChild("Toggle_musica", o =>
        {
            o.LocalPosition = new Vector3(250, 510, 0);
            o.Add<Panel>(p =>
            {
                p.Size = new Vector2(150, 80);
                p.CornerRadius = 40;
            });
            o.Add<Toggle>(t => t.Size = new Vector2(150, 80));
            o.AddChild("knob", k => k.Add<Panel>(p =>
            {
                p.Size = new Vector2(66, 66);
                p.CornerRadius = 33;
                p.Fill = Colour.White;
            }));
            o.Add<SwitchLook>();
        });
        for (var i = 0; i < ParentTexts.Languages.Length; i++)
        {
            var (code, name) = ParentTexts.Languages[i];
            var key = Key(panel, code, new Vector3((i % 3 - 1) * 235, 380 - i / 3 * 115, 0), LanguageKey, KeyBlue, name);
            key.Add<botoes_linguas>();
        }
        var links = panel.Add<link>();
        var pt = panel.AddChild("painelpt");
        LetterTitle(pt, -45);
        links.e1 = Variant(pt, links, "e1", "E 1", -255, -135);
        links.e2 = Variant(pt, links, "e2", "E 2", -85, -135);
        links.o1 = Variant(pt, links, "o1", "O 1", 85, -135);
        links.o2 = Variant(pt, links, "o2", "O 2", 255, -135);
        var es = panel.AddChild("paineles");
        LetterTitle(es, -45);
        links.w1 = Variant(es, links, "w1", "W 1", -255, -130);
        links.w2 = Variant(es, links, "w2", "W 2", -85, -130);
        links.w3 = Variant(es, links, "w3", "W 3", 85, -130);
        links.w4 = Variant(es, links, "w4", "W 4", 255, -130);
        links.y1 = Variant(es, links, "y1", "Y 1", -85, -245);
        links.y2 = Variant(es, links, "y2", "Y 2", 85, -245);
        var row = panel.AddChild("botoesbaixo");
        var control = panel.Add<controleconfig>(c =>
        {
            (c.painelpt, c.paineles, c.botoesbaixo) = (pt, es, row);
            c.logo = logo.Get<Picture>();
        });
        LinkKey(row, "avaliar", 0, KeyOrange, ParentTexts.Rate, () => links.avaliar_app());
        LinkKey(row, "privacidade", 1, KeyOrange, ParentTexts.Privacy, () => links.politica());
        LinkKey(row, "termos", 2, KeyOrange, ParentTexts.Terms, () => links.termos());
        LinkKey(row, "btvoltar", 3, KeyGreen, ParentTexts.Back, control.voltar);
        card.Add<CardFit>(f => f.Row = row);
        panel.Add<Animator>(a => a.Controller = world.Resources.Controller(SettingsAnimation));
        panel.SetActive(false);
        return panel;
    }

    // Dims the phone. Only the row of skin keys and the settings key above it is covered against
    // touches: the phone's key panels still get theirs, and each panel's own guard decides.
    static void Backdrop(SceneObject panel) => panel.AddChild("fundo", o =>
    {
        o.LocalPosition = PhoneLayout.CameraPosition;
        o.Add<Panel>(p => p.Fill = new Colour(0.1f, 0.1f, 0.2f, 0.55f));
        // Past the window's edges even while the panel's opening shrinks it.
        o.Add<FillsWindow>(f => f.Margin = 1.25f);
        o.AddChild("acima", above =>
        {
            var bottom = PhoneLayout.CaseSize.Y / 2 - PhoneLayout.CameraPosition.Y;
            var top = PhoneLayout.View.Y * 0.75f;
            above.LocalPosition = new Vector3(0, (bottom + top) / 2, 0);
            above.Add<BoxCollider>(c => c.Size = new Vector2(PhoneLayout.View.X * 1.5f, top - bottom));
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
                l.Colour = Colour.White;
                l.OutlineWidth = 3;
                l.Bold = true;
            }));
        });

    static void LetterTitle(SceneObject panel, float y) =>
        Text(panel, "titulo", new Vector3(0, y, 0), new Vector2(600, 60), 44).Add<textotitulo>(t => t.Texts(ParentTexts.LetterNames));

    static Button Variant(SceneObject panel, link links, string name, string label, float x, float y)
    {
        var key = Key(panel, name, new Vector3(x, y, 0), SmallKey, KeyBlue, label);
        var button = key.Get<Button>()!;
        button.OnClick(links, $"let_{name}");
        return button;
    }

    // The lower row's keys in reading order: two to a line.
    static void LinkKey(SceneObject row, string name, int place, Colour fill, string[] texts, Action click)
    {
        var at = new Vector3((place % 2 * 2 - 1) * LinkColumn, LinkTopLine - place / 2 * LinkLinePitch, 0);
        var key = Key(row, name, at, LinkKeySize, fill, "");
        key.Child(0).Add<textotitulo>(t => t.Texts(texts));
        key.Get<Button>()!.OnClick(click);
    }
}
