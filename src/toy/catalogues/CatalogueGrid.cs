using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Catalogues;

/// <summary>
/// A catalogue grid's key: grid keys show the page's pictures and open their item, the arrows step
/// round the catalogue, the page keys flip pages and the call key goes home. Each catalogue only names its kind.
/// </summary>
public abstract class CatalogueGrid : PanelKey
{
    const float VehicleGridScale = 1.2f;

    /// <summary>The item number this key opened last.</summary>
    public string num = "1";

    /// <summary>The item template this key created last.</summary>
    public string s_animal = "";

    public SceneObject? avancarbt;
    public SceneObject? voltarbt;

    protected abstract CatalogueKind Kind { get; }

    protected override bool HasOverlayGuard => Kind.OverlayGuard;

    protected override void OnKeyStart()
    {
        num = "1";
        if (Keys.Label(voltarbt) is { } label)
            label.Text = Kind.Number(Kind.Items);
    }

    public override void OnFrame()
    {
        if (!Kind.KeyMap.TryGetValue(Name, out var elements) || pagina < 1 || pagina > elements.Length)
            return;
        if (Get<Picture>() is { } picture && Resources.SheetElement(Kind.Sheet, elements[pagina - 1]) is { } sprite)
            ShowUnstretched(picture, sprite);
    }

    /// <summary>
    /// Shows a grid picture as large as its key allows at its own shape: drawn at the key's size, a square
    /// picture would be stretched half as wide again, and a tall drum would read as a squat one.
    /// </summary>
    public static void ShowUnstretched(Picture picture, Sprite sprite)
    {
        picture.Sprite = sprite;
        var key = PhoneLayout.ScreenKeySize;
        if (sprite.Size.X > 0 && sprite.Size.Y > 0)
            picture.Size = sprite.Size * MathF.Min(key.X / sprite.Size.X, key.Y / sprite.Size.Y);
    }

    protected override void OnAcceptedPress()
    {
        var paged = Kind.Pages > 1;
        if (paged && Name == "bt10")
            PageStep(-1, Kind.Pages, Kind.PanelInstance);
        else if (paged && Name == "bt12")
            PageStep(+1, Kind.Pages, Kind.PanelInstance);
        else if (Name == "ligar")
            CallKey();
        if (paged)
            WrapPage(Kind.Pages);
        if (Name is "ligar" or "avancar" or "voltar" || (paged && Name is "bt10" or "bt12"))
        {
            if (Name is "avancar" or "voltar")
                Open(ItemFromLabel(), fromGridKey: false);
            return;
        }
        Open(ItemFromSprite(), fromGridKey: true);
    }

    string? ItemFromSprite()
    {
        var shown = Get<Picture>()?.Sprite?.Name;
        for (var k = 0; k < Kind.ElementItem.Length; k++)
            if (shown == $"{Kind.Sheet}#{k}")
                return Kind.ElementItem[k];
        return null;
    }

    string? ItemFromLabel() => Keys.Label(Owner)?.Text is { } text && Kind.IsItem(text) ? text : null;

    void Open(string? chosen, bool fromGridKey)
    {
        var holder = Scene.Holder(World);
        Destroy(holder?.letraobj);
        if (Kind.CutsInstrumentSound)
            Destroy(Find(Catalogues.InstrumentSound));
        var container = Scene.CreateOnDisplay(World, Kind.ContainerTemplate, Vector3.Zero, Vector3.One);
        if (Kind.HasBackground)
            VehicleBackground.Clear(World);
        if (chosen != null)
        {
            num = chosen;
            if (Keys.Label(avancarbt) is { } next)
                next.Text = Kind.Next(num);
            if (Keys.Label(voltarbt) is { } previous)
                previous.Text = Kind.Previous(num);
            if (Kind.HasBackground)
                VehicleBackground.Select(World, num);
        }
        s_animal = Kind.ItemTemplate(num);
        var scale = Kind.HasBackground && fromGridKey ? VehicleGridScale : 1;
        if (container != null)
            DetailContainer.Fill(World, container, Kind, num, scale);
        if (Kind.HasOwnSound)
            OneShot.CutShort(World);
        if (holder != null)
            holder.letraobj = container;
        var fields = World.Shared<CatalogueFields>().Of(Kind);
        if (Kind.HasOwnSound)
            OneShot.Play(World, "abc/Resources/" + fields.somfala);
        else
            SayFruit(fields.sompais);
    }

    void SayFruit(string name)
    {
        var path = Lang.Foldered(World, name);
        if (Resources.Clip(path) != null)
            World.Shared<FruitName>().somtxt = name;
        OneShot.Play(World, path);
    }

    void CallKey()
    {
        if (Kind.CutsSoundBeforeClick)
            OneShot.CutShort(World);
        ReturnToMenu(Kind.PanelInstance, Kind.CallKeyAlsoDestroys);
    }
}
