using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Alphabet;

/// <summary>The alphabet's templates and animations: the keypad, the big symbol and the word pictures.</summary>
public static class AlphabetAssets
{
    public const string PageFlipController = "Animacoes/paginas";
    public const string LetterController = "Animacoes/letra";
    public const string WordSpritePrefix = "palavra_";

    static readonly Vector2 LetterBox = new(4.6f, 3.8f);
    const float LetterFontSize = 3.6f;
    const float LetterOutline = 0.14f;
    static readonly Colour NeighbourLabel = new(0.2f, 0.3f, 0.6f);
    const float PictureScale = 0.4f;
    const float StepLabelShift = 16;
    static readonly Vector2 StepLabelBox = new(120, 80);

    public static void Register(Catalog catalog)
    {
        catalog.Template(botoes_alfabeto.Template, BuildPanel);
        catalog.Template(letra_som.Template, BuildBigSymbol);
        foreach (var word in Slots.AllWords())
            catalog.Template(alfabeto_prefab.TemplatePrefix + word, root => root.Add<Picture>(p => p.Show(WordSpritePrefix + word)));
        catalog.Controller(PageFlip());
        catalog.Controller(LetterTouch());
        catalog.Controller(WordPicture());
    }

    /// <summary>
    /// A keypad panel: twelve screen keys and the bottom row, all with one behaviour. The caps of the
    /// keys that show letters or numbers take a tint, and the next and previous keys a first label colour.
    /// </summary>
    public static void BuildPanel<T>(SceneObject panel, Colour capTint, Colour neighbourLabel) where T : Behaviour, new()
    {
        panel.Add<Animator>(a => a.Controller = panel.World.Resources.Controller(PageFlipController));
        for (var n = 1; n <= 12; n++)
        {
            var sprite = n == 10 ? "key_arrow_left" : n == 12 ? "key_arrow_right" : null;
            Keys.Add<T>(panel, $"bt{n}", PhoneLayout.ScreenKey(n), PhoneLayout.ScreenKeySize, sprite,
                tint: sprite == null ? capTint : null);
        }
        // The next and previous keys name their letter or number beside a small arrow at the edge.
        foreach (var (name, position, sprite, side) in new[]
        {
            ("voltar", PhoneLayout.Back, "key_step_left", 1f), ("avancar", PhoneLayout.Next, "key_step_right", -1f),
        })
        {
            var key = Keys.Add<T>(panel, name, position, PhoneLayout.BottomKeySize, sprite);
            key.Child(0).LocalPosition = new Vector3(side * StepLabelShift, 0, 0);
            Keys.Label(key)!.Colour = neighbourLabel;
            Keys.Label(key)!.Box = StepLabelBox;
        }
        Keys.Add<T>(panel, "ligar", PhoneLayout.Call, PhoneLayout.BottomKeySize, "botoes_menup#0");
    }

    static void BuildPanel(SceneObject panel) => BuildPanel<botoes_alfabeto>(panel, Colour.White, NeighbourLabel);

    /// <summary>The big letter or number: a bold outlined text, a touch area and its touch bounce.</summary>
    static void BuildBigSymbol(SceneObject root)
    {
        root.Add<TextLabel>(t =>
        {
            t.Font = root.World.Resources.Font(Keys.LabelFont);
            t.Bold = true;
            t.Box = LetterBox;
            t.FontSize = LetterFontSize;
            t.OutlineWidth = LetterOutline;
            t.InkCentred = true;
            t.Order = 5;
        });
        root.Add<BoxCollider>(c => c.Size = LetterBox);
        root.Add<Animator>(a => a.Controller = root.World.Resources.Controller(LetterController));
        root.Add<letra_som>();
    }

    static AnimationController PageFlip()
    {
        var c = new AnimationController(PageFlipController);
        c.State("parado", 0);
        c.State("trocapagina", 0.24f).Key("", Property.Scale, (0, 1), (0.1f, 0.97f), (0.24f, 1)).Then("parado");
        return c;
    }

    static AnimationController LetterTouch()
    {
        var c = new AnimationController(LetterController);
        c.State("parado", 0);
        c.State(letra_som.TouchState, 0.3f).Key("", Property.Scale, (0, 1), (0.1f, 1.18f), (0.3f, 1)).Then("parado");
        return c;
    }

    /// <summary>
    /// The word picture sways while it waits; a touch bounces it. Its leaving clip, which removes it,
    /// is reached only by the trigger "sair", so the picture stays while the child looks at it.
    /// </summary>
    static AnimationController WordPicture()
    {
        const float s = PictureScale;
        var c = new AnimationController(alfabeto_prefab.Controller);
        c.State("parado", 2.4f).Key("", Property.Angle, (0, 0), (0.6f, 4), (1.8f, -4), (2.4f, 0)).Looping();
        c.State(alfabeto_prefab.TouchState, 0.36f)
            .Key("", Property.Scale, (0, s), (0.12f, s * 1.25f), (0.24f, s * 0.92f), (0.36f, s))
            .Key("", Property.Angle, (0, 0), (0.36f, 0))
            .Then("parado");
        c.State("saida", 0.3f).Key("", Property.Scale, (0, s), (0.3f, 0)).Event(0.3f, nameof(alfabeto_prefab.destruir));
        c.AnyState("sair", "saida");
        return c;
    }
}
