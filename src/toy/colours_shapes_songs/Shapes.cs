using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.ColoursShapesSongs;

/// <summary>One shape: its key and its Portuguese name (the base of its recording); its number is its place + 1.</summary>
public sealed record ShapeRow(string Key, string Word);

/// <summary>The ten shapes in ring order ("bt10" and "bt12" are not shape keys).</summary>
public static class Shapes
{
    public const string ItemTemplate = "Prefabs/forma";
    public const string PanelTemplate = "Prefabs/botoesformas";
    public const string PanelInstance = "botoesformas(Clone)";
    public static readonly Vector3 ItemPosition = new(0, -0.35f, 0);

    public static readonly ShapeRow[] Rows =
    [
        new("bt1", "quadrado"), new("bt2", "circulo"), new("bt3", "retangulo"), new("bt4", "trapezio"),
        new("bt5", "triangulo"), new("bt6", "estrela"), new("bt7", "hexagono"), new("bt8", "losango"),
        new("bt9", "pentagono"), new("bt11", "coracao"),
    ];

    /// <summary>The drawn shape's sprite; its outline's sprite adds an underscore.</summary>
    public static string Sprite(int number) => $"form_{number}";

    /// <summary>Creates shape <paramref name="number"/> on the display, silently.</summary>
    public static SceneObject? CreateItem(World world, int number)
    {
        var item = Scene.CreateOnDisplay(world, ItemTemplate, ItemPosition, Vector3.One);
        if (item is { Children.Count: >= 2 })
        {
            item.Child(0).Get<Picture>()?.Show(Sprite(number));
            item.Child(1).Get<Picture>()?.Show(Sprite(number) + "_");
        }
        return item;
    }
}
