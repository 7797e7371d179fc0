/*
 * Tests whether a world point falls in a box, circle or polygon, and gives each shape's outline as
 * points. Contains undoes the owner's transform and takes off Offset, so each shape's Inside works
 * around its own origin, while LocalOutline adds Offset back. Changes of activation, removal and
 * several setters are reported to World.Physics, reached through the owner.
 */
using System.Numerics;

namespace ToyPhone.Platform;

/// <summary>A shape that takes touches and, with a body, takes part in physics.</summary>
public abstract class Collider : Component
{
    bool isTrigger;

    /// <summary>A trigger overlaps instead of colliding.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            // Setting the same value stops here; a real change needs an attached component, since
            // World throws without an owner.
            if (isTrigger == value)
                return;
            isTrigger = value;
            World.Physics.ShapeChanged(this);
        }
    }

    public Vector2 Offset { get; set; }

    /// <summary>The outline in the object's local units.</summary>
    public abstract Vector2[] LocalOutline();

    public bool Contains(Vector2 worldPoint)
    {
        // A matrix with no inverse, such as one with a zero scale, contains no point.
        if (!Matrix3x2.Invert(Owner.WorldMatrix, out var inv))
            return false;
        return Inside(Vector2.Transform(worldPoint, inv) - Offset);
    }

    protected abstract bool Inside(Vector2 local);

    protected internal override void OnActiveChanged(bool active) => World.Physics.ShapeChanged(this);

    protected internal override void OnRemoved() => World.Physics.Removed(this);
}

public sealed class BoxCollider : Collider
{
    Vector2 size = new(1, 1);

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            World.Physics.ShapeChanged(this);
        }
    }

    public override Vector2[] LocalOutline()
    {
        var h = size / 2;
        return [Offset + new Vector2(-h.X, -h.Y), Offset + new Vector2(h.X, -h.Y),
            Offset + new Vector2(h.X, h.Y), Offset + new Vector2(-h.X, h.Y)];
    }

    protected override bool Inside(Vector2 p) => MathF.Abs(p.X) <= size.X / 2 && MathF.Abs(p.Y) <= size.Y / 2;
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override Vector2[] LocalOutline()
    {
        // Twelve corners 30 degrees apart on the circle: the edges between them run up to 3.4% of
        // the radius inside it, while Inside tests the true circle.
        var points = new Vector2[12];
        for (var i = 0; i < points.Length; i++)
        {
            var a = i * MathF.Tau / points.Length;
            points[i] = Offset + new Vector2(MathF.Cos(a), MathF.Sin(a)) * Radius;
        }
        return points;
    }

    protected override bool Inside(Vector2 p) => p.LengthSquared() <= Radius * Radius;
}

public sealed class PolygonCollider : Collider
{
    Vector2[] points = [];

    public Vector2[] Points
    {
        get => points;
        set
        {
            points = value;
            World.Physics.ShapeChanged(this);
        }
    }

    public override Vector2[] LocalOutline()
    {
        var outline = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
            outline[i] = points[i] + Offset;
        return outline;
    }

    protected override bool Inside(Vector2 p)
    {
        var inside = false;
        // j trails i and starts at the last point, so the closing edge is tested too; no points
        // gives false.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[i];
            var b = points[j];
            // Counts edges crossed to the right of p, an odd number meaning inside; the height
            // test comes first and rules out level edges, which would divide by zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }
}
