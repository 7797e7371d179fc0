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

/// <summary>The shapes panel: ten shape keys, two keys that only click, the ring arrows and the call key.</summary>
public sealed class botoes_formas : RingPanel
{
    static readonly string[] RingOrder = [.. Shapes.Rows.Select(r => r.Key)];

    protected override IReadOnlyList<string> RingKeys => RingOrder;

    protected override string PanelInstance => Shapes.PanelInstance;

    protected override void OnOtherKey()
    {
        if (Name is "bt10" or "bt12")
            OneShot.Click(World);
    }

    protected override void ShowItem(int index)
    {
        DestroyShownItem();
        var item = Shapes.CreateItem(World, index + 1);
        HoldShownItem(item);
        OneShot.Play(World, Lang.Suffixed(World, Shapes.Rows[index].Word));
        TargetNeighbours(index);
    }
}

/// <summary>The shape item: a touch plays its drawing, whose event says the shape's name.</summary>
public sealed class forma_som : Behaviour
{
    public const string DrawState = "desenhar";

    // When, within the drawing, the pencil goes round the outline.
    public const float TraceStart = 0.15f;
    public const float TraceEnd = 1.85f;

    // Display units: the drawings are 4.4 wide for a box of 2.2 outline units.
    public const float OutlineScale = 2f;
    const float DotSpacing = 0.05f;
    public const float DotSize = 0.2f;
    static readonly Colour Ink = Colour.Hex("#3b2f6b");

    int tracedShape;

    public override void OnPress() => Get<Animator>()?.Play(DrawState);

    public override void OnFrame()
    {
        if (Get<Animator>() is not { } animator || !animator.IsIn(DrawState))
            return;
        if (Owner.Find("traco") is not { } trail || Owner.Find("lapis") is not { } pencil)
            return;
        var number = ShownShape();
        if (number == 0)
            return;
        if (tracedShape != number)
            LayTrail(trail, number);
        var outline = ShapeOutlines.Of(number);
        var fraction = Math.Clamp((animator.StateTime - TraceStart) / (TraceEnd - TraceStart), 0, 1);
        var tip = ShapeOutlines.PointAt(outline, fraction) * OutlineScale;
        pencil.LocalPosition = new Vector3(tip, 0);
        var shown = (int)MathF.Round(fraction * trail.Children.Count);
        for (var i = 0; i < trail.Children.Count; i++)
            trail.Child(i).SetActive(i < shown);
    }

    /// <summary>Ink dots along the outline, hidden until the pencil passes them.</summary>
    void LayTrail(SceneObject trail, int number)
    {
        foreach (var dot in trail.Children.ToArray())
            World.Destroy(dot);
        var outline = ShapeOutlines.Of(number);
        var count = (int)(ShapeOutlines.Perimeter(outline) * OutlineScale / DotSpacing);
        for (var i = 0; i < count; i++)
        {
            var at = ShapeOutlines.PointAt(outline, (i + 0.5f) / count) * OutlineScale;
            trail.AddChild("ponto", dot =>
            {
                dot.LocalPosition = new Vector3(at, 0);
                dot.Add<Panel>(p =>
                {
                    p.Size = new Vector2(DotSize);
                    p.CornerRadius = DotSize / 2;
                    p.Fill = Ink;
                    p.Order = 2;
                });
                dot.SetActive(false);
            });
        }
        tracedShape = number;
    }

    /// <summary>The shape shown by child 0's sprite, 1 to 10, or 0 when it shows none of them.</summary>
    int ShownShape()
    {
        var shown = Owner.Children.Count > 0 ? Owner.Child(0).Get<Picture>()?.Sprite?.Name : null;
        for (var k = 1; k <= Shapes.Rows.Length; k++)
            if (shown == Shapes.Sprite(k))
                return k;
        return 0;
    }

    /// <summary>Animation event: says the name of the shape shown.</summary>
    public void criarsom()
    {
        var sound = World.Create(OneShot.Template);
        var number = ShownShape();
        if (sound?.Get<SoundSource>() is not { } source)
            return;
        if (number > 0)
            source.Clip = Resources.Clip(Lang.Suffixed(World, Shapes.Rows[number - 1].Word));
        source.Play();
    }
}
