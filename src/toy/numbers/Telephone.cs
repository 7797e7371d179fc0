using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Alphabet;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Numbers;

/// <summary>The dial pad's templates: its keys and the display that shows the dialled number.</summary>
public static class Telephone
{
    public const string PanelTemplate = "Prefabs/botoestelefone";
    public const string DisplayTemplate = "Prefabs/telefone";
    public const string DisplayText = "txt_telefone";
    public const string CallKeySprite = "tel_chamar";
    public const string ClearKeySprite = "tel_apagar";

    /// <summary>Dark digits on the light caps, as on a real dial pad.</summary>
    public static readonly Colour KeyLabel = new(0.14f, 0.2f, 0.45f);

    public const string Rows = "visor";

    static readonly Vector2 ScreenSize = new(9.2f, 4.8f);
    static readonly Vector3 ScreenPosition = new(0, -0.4f, 0);

    // The rows fill the screen: a short number is drawn this large, a longer one shrinks to the box's
    // width until a row is full, and a full row keeps its size as the next rows begin.
    static readonly Vector2 RowsBox = new(8.6f, 4.4f);
    const float LargestDigits = 2.2f;

    public static void Register(Catalog catalog)
    {
        catalog.Template(PanelTemplate, BuildPanel);
        catalog.Template(DisplayTemplate, BuildDisplay);
    }

    static void BuildPanel(SceneObject panel)
    {
        for (var n = 1; n <= 12; n++)
        {
            var label = n switch { 10 => "*", 12 => "#", _ => "" };
            var key = Keys.Add<botoes_telefone>(panel, $"bt{n}", PhoneLayout.ScreenKey(n), PhoneLayout.ScreenKeySize, label: label);
            Keys.Label(key)!.Colour = KeyLabel;
        }
        Keys.Add<botoes_telefone>(panel, "voltar", PhoneLayout.Back, PhoneLayout.BottomKeySize, CallKeySprite);
        Keys.Add<botoes_telefone>(panel, "ligar", PhoneLayout.Call, PhoneLayout.BottomKeySize, "botoes_menup#0");
        Keys.Add<botoes_telefone>(panel, "avancar", PhoneLayout.Next, PhoneLayout.BottomKeySize, ClearKeySprite);
    }

    /// <summary>A light screen with the dialled text in rows; the text itself lives on "txt_telefone".</summary>
    static void BuildDisplay(SceneObject root)
    {
        root.AddChild("fundo_telefone", back =>
        {
            back.LocalPosition = ScreenPosition;
            back.Add<Panel>(p =>
            {
                p.Size = ScreenSize;
                p.CornerRadius = 0.5f;
                p.Fill = new Colour(0.97f, 0.99f, 1f, 0.92f);
                p.Outline = new Colour(0.35f, 0.55f, 0.85f);
                p.OutlineWidth = 0.08f;
                p.Order = 4;
            });
        });
        root.AddChild(DisplayText, text =>
        {
            // Kept whole for the pad; the rows below draw it.
            text.Add<TextLabel>(t => t.Colour = Colour.Clear);
            text.Add<SoundSource>();
        });
        root.AddChild(Rows, rows =>
        {
            rows.LocalPosition = ScreenPosition;
            rows.Add<TextLabel>(t =>
            {
                t.Font = root.World.Resources.Font(Keys.LabelFont);
                t.Bold = true;
                t.Box = RowsBox;
                t.FontSize = LargestDigits;
                t.Colour = new Colour(0.1f, 0.2f, 0.45f);
                t.Order = 5;
            });
        });
        root.Add<visor_telefone>();
    }
}

/// <summary>Shows the dialled text in rows of fourteen, so all 42 characters stay large enough to read.</summary>
public sealed class visor_telefone : Behaviour
{
    public const int PerRow = 14;

    // The dialled text last shown: the rows are made again only when it changes, as this runs every frame.
    string? shown;

    public override void OnFrame()
    {
        var text = Owner.Find(Telephone.DisplayText)?.Get<TextLabel>()?.Text ?? "";
        if (ReferenceEquals(text, shown) || Owner.Find(Telephone.Rows)?.Get<TextLabel>() is not { } rows)
            return;
        shown = text;
        rows.Text = InRows(text);
    }

    static string InRows(string text) => string.Join('\n', text.Chunk(PerRow).Select(row => new string(row)));
}

/// <summary>A key of the dial pad: dial tones, clear, the calling tone and the way back.</summary>
public sealed class botoes_telefone : PanelKey
{
    public const string Instance = "botoestelefone(Clone)";
    public const string DisplayInstance = "telefone(Clone)";
    public const string ToneClipPrefix = "abc/Resources/cell";
    public const string ClearClip = "abc/clique2";
    public const string CallingClip = "abc/Resources/chamando";
    const int MaxLength = 42;

    public override void OnFrame()
    {
        if (Keys.Label(Owner) is not { } label)
            return;
        var position = Keypad.PositionOf(Name);
        if (position >= 0)
            label.Text = position == 9 ? "0" : (position + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnAcceptedPress()
    {
        var display = Find(Telephone.DisplayText);
        var text = display?.Get<TextLabel>();
        var line = display?.Get<SoundSource>();
        switch (Name)
        {
            case "ligar":
                line?.Stop();
                ReturnToMenu(Instance, DisplayInstance);
                break;
            case "avancar":
                line?.Stop();
                text?.Text = "";
                OneShot.Play(World, ClearClip);
                break;
            case "voltar":
                if (line != null)
                {
                    line.Clip = Resources.Clip(CallingClip);
                    line.Play();
                }
                break;
            default:
                line?.Stop();
                if (text != null && text.Text.Length < MaxLength)
                    text.Text += Keys.Label(Owner)?.Text ?? "";
                // The tone follows the key's place on the pad: "bt11" (the 0) has tone 10.
                var number = int.Parse(Name[2..], System.Globalization.CultureInfo.InvariantCulture);
                OneShot.Play(World, ToneClipPrefix + (number - 1));
                break;
        }
    }
}
