using System.Globalization;
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Numbers;

/// <summary>The calculator's templates and how the games menu opens it.</summary>
public static class Calculator
{
    public const string PanelTemplate = "Prefabs/botoescalculadora";
    public const string DisplayTemplate = "Prefabs/calculadora";

    static readonly (string Name, Vector3 Position, TextAlign Align, float Width)[] Lines =
    [
        ("linha1", new(0.3f, 1.35f, 0), TextAlign.Right, 7.6f),
        ("sinal", new(-3.7f, 0.1f, 0), TextAlign.Centre, 1.2f),
        ("linha2", new(0.3f, 0.1f, 0), TextAlign.Right, 7.6f),
        ("linha3", new(0.3f, -1.75f, 0), TextAlign.Right, 7.6f),
    ];

    // A line's box is the limit: its digits are as tall as the box lets them be, and only a long result
    // that fills the line's width is drawn smaller.
    const float LineHeight = 1.5f;
    const float LargestDigits = 2f;
    static readonly Colour SignLabel = new(0.9f, 0.35f, 0.1f);

    // Minus, plus and equals are low, thin marks: they may take more than a capital's line and still sit on the key.
    const float MarkScale = 1.6f;

    public static void Register(Catalog catalog)
    {
        catalog.Template(PanelTemplate, BuildPanel);
        catalog.Template(DisplayTemplate, BuildDisplay);
    }

    /// <summary>Opens the calculator from the games menu: its keys, its display, and the games menu goes.</summary>
    public static void Open(World world)
    {
        OneShot.Click(world);
        Scene.CreateUnderCanvas(world, PanelTemplate);
        Scene.CreateOnDisplay(world, DisplayTemplate, Vector3.Zero, Vector3.One);
        world.Destroy(world.Find(Scene.GamesMenuInstance));
    }

    static void BuildPanel(SceneObject panel)
    {
        for (var n = 1; n <= 12; n++)
        {
            // The minus key shows the minus sign, as wide as the plus; the sum itself writes "-".
            var label = n switch { 10 => "−", 11 => "0", 12 => "+", _ => n.ToString(CultureInfo.InvariantCulture) };
            var key = Keys.Add<botoes_calculadora>(panel, $"bt{n}", PhoneLayout.ScreenKey(n), PhoneLayout.ScreenKeySize, label: label);
            if (n is 10 or 12)
                Sign(key, MarkScale);
            else
                Keys.Label(key)!.Colour = Telephone.KeyLabel;
        }
        Sign(Keys.Add<botoes_calculadora>(panel, "voltar", PhoneLayout.Back, PhoneLayout.BottomKeySize, label: "C"), 1);
        Keys.Add<botoes_calculadora>(panel, "ligar", PhoneLayout.Call, PhoneLayout.BottomKeySize, "botoes_menup#0");
        Sign(Keys.Add<botoes_calculadora>(panel, "avancar", PhoneLayout.Next, PhoneLayout.BottomKeySize, label: "="), MarkScale);
    }

    /// <summary>The orange label of the sign, equals and clear keys, the marks drawn larger.</summary>
    static void Sign(SceneObject key, float scale)
    {
        var label = Keys.Label(key)!;
        label.Colour = SignLabel;
        label.FontSize *= scale;
        label.Box *= new Vector2(1, scale);
    }

    /// <summary>A paper-like sum: the two operands, the sign, a rule and the result under it.</summary>
    static void BuildDisplay(SceneObject root)
    {
        root.AddChild("fundo_calculadora", back =>
        {
            back.LocalPosition = new Vector3(0, -0.4f, 0);
            back.Add<Panel>(p =>
            {
                p.Size = new Vector2(9.2f, 5.0f);
                p.CornerRadius = 0.5f;
                p.Fill = new Colour(1f, 0.99f, 0.94f, 0.95f);
                p.Outline = new Colour(0.95f, 0.6f, 0.2f);
                p.OutlineWidth = 0.08f;
                p.Order = 4;
            });
        });
        root.AddChild("traco", rule =>
        {
            rule.LocalPosition = new Vector3(0, -0.75f, 0);
            rule.Add<Panel>(p =>
            {
                p.Size = new Vector2(8.4f, 0.12f);
                p.CornerRadius = 0.06f;
                p.Fill = new Colour(0.2f, 0.25f, 0.5f);
                p.Order = 5;
            });
        });
        foreach (var (name, position, align, width) in Lines)
            root.AddChild(name, line =>
            {
                line.LocalPosition = position;
                line.Add<TextLabel>(t =>
                {
                    t.Font = root.World.Resources.Font(Keys.LabelFont);
                    t.Bold = true;
                    t.Align = align;
                    t.Arithmetic = true;
                    t.Box = new Vector2(width, LineHeight);
                    t.FontSize = LargestDigits;
                    t.Colour = name == "linha3" ? new Colour(0.85f, 0.2f, 0.35f) : new Colour(0.12f, 0.16f, 0.42f);
                    t.Order = 6;
                });
            });
    }
}
