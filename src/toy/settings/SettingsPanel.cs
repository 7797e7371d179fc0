/*
 * Builds the settings panel under the menu's canvas and leaves it inactive. BuildSettings creates
 * things in the order in which they are needed: the link component comes before the letter keys
 * that call it, and the lower row and controleconfig come before the Back key and CardFit, which
 * use them. VariantPanel and LinkKey turn tables and place numbers into keys, so the layout is
 * changed mostly in the fields at the top.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Settings;

static partial class SettingsAssets
{
    static readonly Vector2 SmallKey = new(150, 105);
    static readonly Vector2 LanguageKey = new(220, 105);

    // The letter-name keys of the Portuguese and the Spanish panel, each where it sits under the panel's title.
    const float VariantTitleY = -45;
    /// <summary>
    /// The order matters as well as the positions: BuildSettings hands the finished buttons to the
    /// link component by index, here and for the Spanish table.
    /// </summary>
    static readonly (string Name, float X, float Y)[] PortugueseVariants =
        [("e1", -255, -135), ("e2", -85, -135), ("o1", 85, -135), ("o2", 255, -135)];
    static readonly (string Name, float X, float Y)[] SpanishVariants =
        [("w1", -255, -130), ("w2", -85, -130), ("w3", 85, -130), ("w4", 255, -130), ("y1", -85, -245), ("y2", 85, -245)];

    // The lower row is two lines of two wide keys, so that a long word keeps the size of its neighbours.
    static readonly Vector2 LinkKeySize = new(335, 105);
    public const float LinkColumn = 175;
    /// <summary>
    /// Measured from the row object, not from the panel. CardFit works out the card's lower edge
    /// from this and the pitch, so changing either moves that edge too.
    /// </summary>
    public const float LinkTopLine = -410;
    public const float LinkLinePitch = 115;

    /// <summary>The settings panel: music, languages, letter names and the lower row of links.</summary>
    static SceneObject BuildSettings(SceneObject canvas)
    {
        var world = canvas.World;
        var panel = canvas.AddChild("configuracoes");
        panel.Layer = Layer;
        Backdrop(panel);
        // This is only the starting size and place: the CardFit added below sets both again from
        // the row's position when its frame runs.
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
            // Three keys to a line, the integer division giving the line: i = 4 stands at X 0, Y
            // 265, and i = 11, the last, at X 235, Y 35.
            var key = Key(panel, code, new Vector3((i % 3 - 1) * 235, 380 - i / 3 * 115, 0), LanguageKey, KeyBlue, name);
            key.Add<botoes_linguas>();
        }
        var links = panel.Add<link>();
        var pt = VariantPanel(panel, "painelpt", links, PortugueseVariants, out var p);
        (links.e1, links.e2, links.o1, links.o2) = (p[0], p[1], p[2], p[3]);
        var es = VariantPanel(panel, "paineles", links, SpanishVariants, out var v);
        (links.w1, links.w2, links.w3, links.w4, links.y1, links.y2) = (v[0], v[1], v[2], v[3], v[4], v[5]);
        // The four link keys are children of this object, so moving it carries them along, and
        // CardFit follows its position.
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

    // A letter-name panel: its title, and a key for each recording of a letter, labelled "E 1" for "e1".
    static SceneObject VariantPanel(SceneObject parent, string name, link links, (string Name, float X, float Y)[] keys, out Button[] buttons)
    {
        var panel = parent.AddChild(name);
        Text(panel, "titulo", new Vector3(0, VariantTitleY, 0), new Vector2(600, 60), 44).Add<textotitulo>(t => t.Texts(ParentTexts.LetterNames));
        buttons = [.. keys.Select(k =>
        {
            // "w3" is labelled "W 3". Only the first two characters are read, and a shorter name
            // would throw.
            var label = $"{char.ToUpperInvariant(k.Name[0])} {k.Name[1]}";
            var button = Key(panel, k.Name, new Vector3(k.X, k.Y, 0), SmallKey, KeyBlue, label).Get<Button>()!;
            // The key's name also forms the handler's name, "e1" giving "let_e1", so an entry
            // renamed in the tables changes which handler is asked for.
            button.OnClick(links, $"let_{k.Name}");
            return button;
        })];
        return panel;
    }

    // The lower row's keys in reading order: two to a line.
    static void LinkKey(SceneObject row, string name, int place, Colour fill, string[] texts, Action click)
    {
        // The remainder picks the side and the integer division the line: place 2 gives X -175, Y
        // -525, and place 3 gives X 175 on the same line.
        var at = new Vector3((place % 2 * 2 - 1) * LinkColumn, LinkTopLine - place / 2 * LinkLinePitch, 0);
        var key = Key(row, name, at, LinkKeySize, fill, "");
        // Child 0 is the "txt" label that Key adds; it is created empty because its text comes
        // from the array of languages.
        key.Child(0).Add<textotitulo>(t => t.Texts(texts));
        key.Get<Button>()!.OnClick(click);
    }
}
