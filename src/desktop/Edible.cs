using System.Numerics;
using SkiaSharp;

namespace ToyPhone.Desktop;

/// <summary>
/// Where a picture can be bitten, in its image's pixels: the outline a bite shows in, and the same outline a
/// little wider, which a notch cuts through so that it leaves no sliver of the picture's soft edge behind.
/// </summary>
sealed class Edible : IDisposable
{
    // How much wider, of the image's width: more than the outline's distance from the picture's true edge.
    const float Widening = 0.03f;

    // A sharp corner is widened no further than this many times the widening.
    const float MostMiter = 2;

    public Edible(IReadOnlyList<Vector2> outline, int width, int height)
    {
        if (outline.Count < 3)
        {
            // No outline: all of the picture, and round it.
            Vector2[] around = [new(-width, -height), new(2 * width, -height), new(2 * width, 2 * height), new(-width, 2 * height)];
            Outline = Polygon(around);
            Widened = Polygon(around);
            return;
        }
        Outline = Polygon(outline);
        Widened = Polygon(Widen(outline, Widening * width));
    }

    public SKPath Outline { get; }

    public SKPath Widened { get; }

    static Vector2[] Widen(IReadOnlyList<Vector2> outline, float by)
    {
        // The sign of the polygon's area tells on which side of its edges the outside lies.
        var area = 0f;
        for (var i = 0; i < outline.Count; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Count];
            area += a.X * b.Y - b.X * a.Y;
        }
        var side = area > 0 ? 1 : -1;
        var widened = new Vector2[outline.Count];
        for (var i = 0; i < outline.Count; i++)
        {
            var before = outline[(i + outline.Count - 1) % outline.Count];
            var here = outline[i];
            var after = outline[(i + 1) % outline.Count];
            var n1 = Normal(before, here, side);
            var n2 = Normal(here, after, side);
            var mid = n1 + n2;
            var length = mid.Length();
            if (length < 1e-4f)
            {
                widened[i] = here + n1 * by;
                continue;
            }
            mid /= length;
            var miter = MathF.Min(MostMiter, 1 / MathF.Max(1e-3f, Vector2.Dot(mid, n1)));
            widened[i] = here + mid * (by * miter);
        }
        return widened;
    }

    // The edge's outward normal.
    static Vector2 Normal(Vector2 a, Vector2 b, int side)
    {
        var d = b - a;
        var n = new Vector2(-d.Y, d.X) * -side;
        return n.LengthSquared() < 1e-8f ? Vector2.Zero : Vector2.Normalize(n);
    }

    static SKPath Polygon(IReadOnlyList<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(p => new SKPoint(p.X, p.Y))], close: true);
        return builder.Detach();
    }

    public void Dispose()
    {
        Outline.Dispose();
        Widened.Dispose();
    }
}
