using System.Globalization;
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Alphabet;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Numbers;

/// <summary>A key of the numbers panel: ten pages of ten numbers, the next and previous number, and the word.</summary>
public sealed class botoes_numeros : PanelKey
{
    public const string Template = "Prefabs/botoesnumeros";
    public const string Instance = "botoesnumeros(Clone)";
    public const string WordTemplate = "Prefabs/stringnum";
    public const string WordFont = "abc/ARLRDBD SDF";
    const int Pages = 10;
    const int Largest = 100;

    public static readonly Vector3 NumberPosition = new(0, 0.6f, 0);
    public static readonly Vector3 WordPosition = new(0, -1.9f, 0);

    // A word on two lines leaves the number less room: the number is drawn smaller and both move up, so
    // that the word keeps the display's margin below it, the number its margin above, and a gap between.
    public static readonly Vector3 TwoLineNumberPosition = new(0, 0.86f, 0);
    public static readonly Vector3 TwoLineWordPosition = new(0, -1.43f, 0);
    const float TwoLineNumberSize = 0.75f;

    /// <summary>The word of the number on this key's label, in the current language.</summary>
    public string? numerotxt;

    bool IsFrameKey => Name is "ligar" or "bt10" or "bt12";

    TextLabel? Label => Keys.Label(Owner);

    protected override void OnKeyStart()
    {
        if (!IsFrameKey && Label is { } label)
        {
            label.Colour = Colour.White;
            Legible.Edge(label);
        }
    }

    public override void OnFrame()
    {
        if (Label is not { } label)
            return;
        var position = Keypad.PositionOf(Name);
        if (position >= 0)
            label.Text = (10 * (pagina - 1) + position + 1).ToString(CultureInfo.InvariantCulture);
        if (!IsFrameKey)
            numerotxt = NumberWords.Of(Lang.Code(World), label.Text) ?? numerotxt;
        if (Name is "avancar" or "voltar")
            RetargetArrows();
    }

    /// <summary>Both arrows follow the number on the display: after 100 comes 0, before 0 comes 100.</summary>
    void RetargetArrows()
    {
        var shown = Scene.Holder(World)?.letraobj.Alive()?.Get<TextLabel>()?.Text;
        if (!int.TryParse(shown, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var a))
            return;
        // The panel's own arrows: the home menu has keys of the same names in the opening frame.
        var panel = Find(Instance);
        if (Keys.Label(panel?.Find("avancar")) is { } next)
            next.Text = (a == Largest ? 0 : a + 1).ToString(CultureInfo.InvariantCulture);
        if (Keys.Label(panel?.Find("voltar")) is { } previous)
            previous.Text = (a == 0 ? Largest : a - 1).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnAcceptedPress()
    {
        if (Name == "bt10")
            PageStep(-1, Pages, Instance);
        if (Name == "bt12")
            PageStep(1, Pages, Instance);
        if (Name == "ligar")
            ReturnToMenu(Instance);
        WrapPage(Pages);
        if (!IsFrameKey && Label is { } label)
            ShowNumber(World, label.Text, label.Colour,
                NumberWords.Of(Lang.Code(World), label.Text) ?? numerotxt ?? "", playRecording: true);
    }

    /// <summary>
    /// Replaces the display's content by the big number and its word. The word is looked up at the touch,
    /// so it always belongs to the number shown, even right after the arrows moved on.
    /// </summary>
    public static void ShowNumber(World world, string number, Colour colour, string word, bool playRecording)
    {
        var holder = Scene.Holder(world);
        if (holder != null)
        {
            world.Destroy(holder.animacaoobj);
            world.Destroy(holder.letraobj);
        }
        var big = Place(world, letra_som.Template, NumberPosition);
        var bigLabel = big?.Get<TextLabel>();
        if (bigLabel != null)
        {
            bigLabel.Text = number;
            bigLabel.Colour = colour;
        }
        var wordObject = Place(world, WordTemplate, WordPosition);
        if (wordObject?.Get<TextLabel>() is { } wordLabel)
        {
            wordLabel.Text = TextCase.Upper(word);
            wordLabel.Font = world.Resources.Font(WordFont);
            wordLabel.Bold = true;
            if (world.LinesOf(wordLabel) > 1)
            {
                wordObject.LocalPosition = TwoLineWordPosition;
                big?.LocalPosition = TwoLineNumberPosition;
                if (bigLabel != null)
                    (bigLabel.FontSize, bigLabel.Box) = (bigLabel.FontSize * TwoLineNumberSize, bigLabel.Box * TwoLineNumberSize);
            }
        }
        if (bigLabel != null)
            Legible.Edge(bigLabel);
        if (playRecording)
            OneShot.Play(world, Recordings.Number(world, number));
        if (holder != null)
        {
            holder.letraobj = big;
            holder.animacaoobj = wordObject;
        }
    }

    static SceneObject? Place(World world, string template, Vector3 position)
    {
        var o = world.Create(template);
        if (o == null)
            return null;
        o.SetParent(world.Find(Scene.Display));
        // Drawn in display units: scale 1 under the display.
        o.LocalScale = Vector3.One;
        o.LocalPosition = position;
        return o;
    }
}
