/*
 * Holds the names, key positions and number stepping of the flag catalogue, and fills a flag item
 * with its pictures and clip bases. BuildFirst creates the item, hands it to the holder and has
 * Fill set it to flag 1. Fill finds pictures by child position, so it depends on the child order
 * of the item template.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Catalogues;

/// <summary>Names and numbering of the thirty flags.</summary>
public static class Flags
{
    /// <summary>
    /// Numbers.Text ends at index 30, so a higher count would run past it.
    /// </summary>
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

    /// <summary>
    /// Compares whole texts without parsing, so "07" is not a flag.
    /// </summary>
    public static bool IsFlag(string text)
    {
        for (var n = 1; n <= Count; n++)
            if (Numbers.Text[n] == text)
                return true;
        return false;
    }

    /// <summary>
    /// Wraps at both ends: "30" with +1 gives (29 + 1 + 30) % 30 + 1 = 1, and "1" with −1 gives (0
    /// − 1 + 30) % 30 + 1 = 30. Adding Count keeps the remainder from going negative.
    /// </summary>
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
        // Child 5 itself carries the same picture as the first child of child 2.
        Picture(item, 5, null)?.Show("pa" + n + "_2");
    }

    /// <summary>
    /// A null grandchild means the child's own picture; a missing child gives null, and Fill then
    /// skips that picture.
    /// </summary>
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
        // Stored before the null check, so a failed creation leaves the holder with null.
        holder.letraobj = item;
        if (item != null)
            Fill(holder.World, item, "1");
        return item;
    }
}
