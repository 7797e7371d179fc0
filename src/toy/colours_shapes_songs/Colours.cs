using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.ColoursShapesSongs;

/// <summary>One colour: its key, its Portuguese name (the base of its recording) and its eight shades.</summary>
public sealed record ColourRow(string Key, string Name, string[] Shades);

/// <summary>The twelve colours in ring order, and the routine that paints a colour item.</summary>
public static class Colours
{
    public const string ItemTemplate = "Prefabs/cor";
    public const string ItemInstance = "cor(Clone)";
    public const string PanelTemplate = "Prefabs/botoescores";
    public const string PanelInstance = "botoescores(Clone)";

    /// <summary>The wait before painting, so that a colour item replaced in the same frame is gone.</summary>
    public const float PaintDelay = 0.01f;

    public static readonly ColourRow[] Rows =
    [
        new("bt1", "azul", ["#0000ff", "#00eaff", "#010080", "#002858", "#5478ff", "#001d7e", "#406ae2", "#88d2ef"]),
        new("bt2", "amarelo", ["#ffff00", "#ffff99", "#efed0a", "#ffff68", "#fdffc6", "#f1e702", "#f8f27c", "#f1ef51"]),
        new("bt3", "marrom", ["#68270e", "#7c5835", "#2e1915", "#66442c", "#8c4520", "#5b1f00", "#b4764f", "#813f1d"]),
        new("bt4", "laranja", ["#fd9f02", "#e1651b", "#f38c23", "#ffb157", "#e78009", "#d25209", "#d68112", "#ffad3f"]),
        new("bt5", "rosa", ["#ff00ff", "#f39bbd", "#ff017e", "#f8498a", "#f77fbd", "#fa01cf", "#ff69b3", "#ff82e8"]),
        new("bt6", "bege", ["#d5a864", "#d4b694", "#f5dfba", "#d0bc99", "#f5f5dc", "#f8edcf", "#f0dfc1", "#e7c58e"]),
        new("bt7", "branco", Same("#ffffff")),
        new("bt8", "roxo", ["#810b76", "#8f00d3", "#572364", "#ac5cb5", "#480041", "#5d017d", "#894fbf", "#7852c7"]),
        new("bt9", "preto", Same("#000000")),
        new("bt10", "verde", ["#00ff00", "#9cff88", "#00bb27", "#11772d", "#82f873", "#c0ff00", "#52c776", "#3dc033"]),
        new("bt11", "cinza", ["#e2e2e2", "#cfcfcf", "#363636", "#bebebe", "#828282", "#9c9c9c", "#555555", "#b4b4b4"]),
        new("bt12", "vermelho", ["#ff0000", "#fe8484", "#700606", "#dc052e", "#ba0000", "#fe5c5c", "#6b0000", "#fc3f33"]),
    ];

    /// <summary>White and black are one shade each, given to all eight parts.</summary>
    static string[] Same(string shade) => [.. Enumerable.Repeat(shade, 8)];

    /// <summary>The colour of a Portuguese colour name, or null for a name that is none.</summary>
    public static ColourRow? Named(string name) => Array.Find(Rows, r => r.Name == name);

    /// <summary>
    /// The palette routine: waits, then tints the eight parts of whichever colour item is shown by then.
    /// It paints once; with no colour item left it paints nothing.
    /// </summary>
    public static IEnumerator<float> trocarcor(World world, ColourRow row)
    {
        yield return PaintDelay;
        if (world.Find(ItemInstance)?.Get<cor_som>() is { } item)
            Paint(item, row);
    }

    /// <summary>Tints the item's eight painted parts with the colour's shades, opaque.</summary>
    public static void Paint(cor_som item, ColourRow row)
    {
        for (var i = 0; i < row.Shades.Length; i++)
            if (Colour.TryParseHex(row.Shades[i], out var shade) && item.Part(i)?.Get<Picture>() is { } picture)
                picture.Tint = shade with { A = 1 };
    }

    /// <summary>Creates a colour item on the display, named but not yet painted.</summary>
    public static SceneObject? CreateItem(World world, string name)
    {
        var item = Scene.CreateOnDisplay(world, ItemTemplate, Vector3.Zero, Vector3.One);
        if (item?.Get<cor_som>() is { } behaviour)
            behaviour.som = name;
        return item;
    }
}
