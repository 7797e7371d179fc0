using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Catalogues;

/// <summary>Names and numbering of the thirty flags.</summary>
public static class Flags
{
    public const int Count = 30;
    public const int Pages = 3;
    public const string PanelTemplate = "Prefabs/botoesbandeiras";
    public const string PanelInstance = "botoesbandeiras(Clone)";
    public const string ItemTemplate = "Prefabs/bandeiras";
    public const string Sheet = "botoes_bandeiras";

    /// <summary>Position of each flag key on a page: "bt1" to "bt9" are 0 to 8, "bt11" is 9.</summary>
    public static readonly Dictionary<string, int> KeySlot = new()
    {
        ["bt1"] = 0,
        ["bt2"] = 1,
        ["bt3"] = 2,
        ["bt4"] = 3,
        ["bt5"] = 4,
        ["bt6"] = 5,
        ["bt7"] = 6,
        ["bt8"] = 7,
        ["bt9"] = 8,
        ["bt11"] = 9,
    };

    public static bool IsFlag(string text)
    {
        for (var n = 1; n <= Count; n++)
            if (Numbers.Text[n] == text)
                return true;
        return false;
    }

    public static string Step(string n, int step)
    {
        for (var i = 1; i <= Count; i++)
            if (Numbers.Text[i] == n)
                return Numbers.Text[(i - 1 + step + Count) % Count + 1];
        return n;
    }

    /// <summary>The flag item's pictures of flag n and its clip bases.</summary>
    public static void Fill(World world, SceneObject item, string n)
    {
        var fields = world.Shared<FlagFields>();
        fields.sompais = "pa" + n;
        fields.somfala = "pa" + n + "a";
        Picture(item, 0, null)?.Show("pa" + n + "_");
        Picture(item, 1, 0)?.Show("pa" + n + "_1");
        Picture(item, 2, 0)?.Show("pa" + n + "_2");
        Picture(item, 5, null)?.Show("pa" + n + "_2");
    }

    static Picture? Picture(SceneObject item, int child, int? grandchild)
    {
        if (item.Children.Count <= child)
            return null;
        var o = item.Child(child);
        if (grandchild is { } g)
            o = o.Children.Count > g ? o.Child(g) : null;
        return o?.Get<Picture>();
    }

    /// <summary>Flag 1 on the display when the screen opens.</summary>
    public static SceneObject? BuildFirst(criar_objetos holder)
    {
        var item = Scene.CreateOnDisplay(holder.World, ItemTemplate, Vector3.Zero, Vector3.One);
        holder.letraobj = item;
        if (item != null)
            Fill(holder.World, item, "1");
        return item;
    }
}

/// <summary>A key of the flags panel: ten flags a page over three pages, arrows round the ring, the call key.</summary>
public sealed class botoes_bandeiras : PanelKey
{
    /// <summary>The flag this key chose last; empty before its first flag touch.</summary>
    public string num = "";

    public SceneObject? avancarbt;
    public SceneObject? voltarbt;

    public override void OnFrame()
    {
        if (!Flags.KeySlot.TryGetValue(Name, out var slot))
            return;
        if (Get<Picture>() is { } picture && Resources.SheetElement(Flags.Sheet, (pagina - 1) * 10 + slot) is { } sprite)
            CatalogueGrid.ShowUnstretched(picture, sprite);
    }

    protected override void OnAcceptedPress()
    {
        switch (Name)
        {
            case "bt10":
                PageStep(-1, Flags.Pages, Flags.PanelInstance);
                return;
            case "bt12":
                PageStep(+1, Flags.Pages, Flags.PanelInstance);
                return;
            case "ligar":
                ReturnToMenu(Flags.PanelInstance, OneShot.InstanceName);
                return;
            case "avancar" or "voltar":
                Show(Keys.Label(Owner)?.Text is { } t && Flags.IsFlag(t) ? t : null);
                return;
            default:
                Show(FlagOfPicture());
                return;
        }
    }

    string? FlagOfPicture()
    {
        var shown = Get<Picture>()?.Sprite?.Name;
        for (var k = 0; k < Flags.Count; k++)
            if (shown == $"{Flags.Sheet}#{k}")
                return Numbers.Text[k + 1];
        return null;
    }

    void Show(string? chosen)
    {
        var holder = Scene.Holder(World);
        Destroy(holder?.letraobj);
        var item = Scene.CreateOnDisplay(World, Flags.ItemTemplate, Vector3.Zero, Vector3.One);
        if (chosen != null)
        {
            num = chosen;
            if (Keys.Label(avancarbt) is { } next)
                next.Text = Flags.Step(num, +1);
            if (Keys.Label(voltarbt) is { } previous)
                previous.Text = Flags.Step(num, -1);
        }
        if (item != null)
            Flags.Fill(World, item, num);
        OneShot.CutShort(World);
        if (holder != null)
            holder.letraobj = item;
        OneShot.Play(World, Lang.Suffixed(World, World.Shared<FlagFields>().sompais));
    }
}
