using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.ColoursShapesSongs;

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
