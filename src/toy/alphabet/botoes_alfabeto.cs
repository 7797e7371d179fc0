using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Alphabet;

/// <summary>A key of the alphabet panel: letter pages, the big letter, its picture and the neighbour letters.</summary>
public sealed partial class botoes_alfabeto : PanelKey
{
    public const string Template = "Prefabs/botoesalfabeto";
    public const string Instance = "botoesalfabeto(Clone)";
    public const string ArabicGreekFont = "abc/arialbd SDF";
    public const string CyrillicFont = "abc/arialbd SDF 2";

    // Label lifts in canvas units: the scripts sit differently on the cap, and Ñ needs room for its tilde.
    const float ArabicLift = 8;
    const float GreekCyrillicLift = 6;
    const float SpanishLift = 6;
    const float EnyeLift = 2;

    // Arabic faces draw their letters small for their size; the keys make up for it.
    const float ArabicScale = 1.45f;

    static readonly Vector3 LetterPosition = new(-2.2f, -0.5f, 0);

    /// <summary>The word of the last picture a press on this key chose.</summary>
    public string? nomefab;

    /// <summary>Letter fields l1 to l32 (with l15_1), indexed by slot: the capitals this key shows or has shown.</summary>
    public readonly string?[] letras = new string?[Slots.All.Length + 1];

    protected override string? SnapLogLine => "voltar";

    bool IsFrameKey => Name is "ligar" or "bt10" or "bt12";

    TextLabel? Label => Keys.Label(Owner);

    protected override void OnKeyStart()
    {
        var code = Lang.Code(World);
        if (!IsFrameKey && Label is { } label)
        {
            var (font, lift) = code switch
            {
                "ar" => (ArabicGreekFont, ArabicLift),
                "el" => (ArabicGreekFont, GreekCyrillicLift),
                "ru" => (CyrillicFont, GreekCyrillicLift),
                _ => ((string?)null, 0f),
            };
            if (font != null)
            {
                label.Font = Resources.Font(font);
                label.Bold = true;
                Owner.Child(0).LocalPosition = Owner.Child(0).LocalPosition with { Y = lift };
                if (code == "ar")
                    label.FontSize *= ArabicScale;
            }
        }
    }

    public override void OnFrame()
    {
        var code = Lang.Code(World);
        var position = Keypad.PositionOf(Name);
        if (Keypad.GroupOf(code) is { } group && position >= 0 && pagina >= 1 && pagina <= group.PageCount
            && Label is { } label)
        {
            if (group == Keypad.Spanish)
            {
                label.Bold = true;
                var lift = pagina == 2 && Name == "bt5" ? EnyeLift : SpanishLift;
                Owner.Child(0).LocalPosition = Owner.Child(0).LocalPosition with { Y = lift };
                label.Font = Resources.Font(letra_som.SpanishFont);
            }
            label.Text = group.Pages[pagina - 1][position];
            label.Colour = Keypad.ColourOf(pagina, position);
            Legible.Edge(label);
            if (SlotOfKeypadLetter(group, label.Text) is { } slot)
                letras[slot] = TextCase.Upper(label.Text);
        }
        if (!IsFrameKey && Label is { } any)
            any.Text = TextCase.Upper(any.Text);
    }

    protected override void OnAcceptedPress()
    {
        var code = Lang.Code(World);
        var arabic = code == "ar";
        if (Name == "bt10")
            PageStep(arabic ? 1 : -1, Keypad.PagesFor(code), Instance);
        if (Name == "bt12")
            PageStep(arabic ? -1 : 1, Keypad.PagesFor(code), Instance);
        if (Name == "ligar")
        {
            OneShot.CutShort(World);
            ReturnToMenu(Instance);
        }
        WrapPage(Keypad.PagesFor(code));
        if (!IsFrameKey && Label is { } label)
            ShowLetter(label.Text, label.Colour);
        if (Name is "avancar" or "voltar")
            cor();
    }

    /// <summary>Replaces the display's content by the big letter, says it, and shows its picture and neighbours.</summary>
    void ShowLetter(string text, Colour colour)
    {
        var holder = Scene.Holder(World);
        if (holder != null)
        {
            Destroy(holder.animacaoobj);
            Destroy(holder.letraobj);
        }
        var letter = CreateBigLetter(World, LetterPosition, text, colour);
        if (holder != null)
            holder.letraobj = letter;
        OneShot.Play(World, Recordings.Letter(World, text, upperFirst: false));

        if (SelectSlot(text) is not { } slot)
            return;
        nomefab = Slots.WordFor(slot, Lang.Code(World)) ?? nomefab;
        // A code outside the twelve may leave a key with no word yet: then there is no picture.
        if (nomefab != null)
            alfabeto_prefab.Create(World, nomefab);
        WriteNeighbours(World, slot);
    }

    /// <summary>The big symbol under the display with the language's font for Arabic, Greek and Russian.</summary>
    public static SceneObject? CreateBigLetter(World world, Vector3 position, string text, Colour colour)
    {
        var letter = world.Create(letra_som.Template);
        if (letter == null)
            return null;
        letter.SetParent(world.Find(Scene.Display));
        // The template is drawn in display units, so it keeps scale 1 under the display.
        letter.LocalScale = Vector3.One;
        letter.LocalPosition = position;
        if (letter.Get<TextLabel>() is { } label)
        {
            var font = Lang.Code(world) switch
            {
                "ar" or "el" => ArabicGreekFont,
                "ru" => CyrillicFont,
                _ => null,
            };
            if (font != null)
            {
                label.Font = world.Resources.Font(font);
                label.Bold = true;
            }
            label.Text = text;
            label.Colour = colour;
            Legible.Edge(label);
        }
        return letter;
    }

    /// <summary>The first slot whose Latin or Arabic letter, letter field or small Russian letter is the text.</summary>
    Slot? SelectSlot(string text)
    {
        foreach (var slot in Slots.All)
        {
            if (text == slot.Latin || text == slot.Arabic || text == letras[slot.Number])
                return slot;
            if (slot.Number != 15 && slot.Number <= 25 && text == slot.Russian)
                return slot;
        }
        return null;
    }

    /// <summary>The letter colour of the big letter, given to this key and then back to the big letter.</summary>
    public void cor()
    {
        var label = Label;
        var symbol = Scene.Holder(World)?.letraobj.Alive()?.Get<TextLabel>();
        if (label == null || symbol == null)
            return;
        if (LetterColours.Of(symbol.Text, Lang.Code(World)) is { } colour)
            label.Colour = colour;
        symbol.Colour = label.Colour;
        Legible.Edge(label);
        Legible.Edge(symbol);
    }
}
