using System.Numerics;
using ToyPhone.Platform;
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
