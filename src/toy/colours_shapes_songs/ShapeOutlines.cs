using System.Numerics;

namespace ToyPhone.Toy.ColoursShapesSongs;

/// <summary>
/// The ten shapes' outlines in a box from -1 to 1, y up, each traced from its top-left-most point
/// clockwise. The drawings of the shapes are made from the same numbers.
/// </summary>
public static class ShapeOutlines
{
    const int CurveSamples = 96;

    static readonly Vector2[][] Outlines =
    [
        [new(-0.8f, 0.8f), new(0.8f, 0.8f), new(0.8f, -0.8f), new(-0.8f, -0.8f)],
        Circle(0.85f),
        [new(-1f, 0.58f), new(1f, 0.58f), new(1f, -0.58f), new(-1f, -0.58f)],
        [new(-0.55f, 0.6f), new(0.55f, 0.6f), new(1f, -0.6f), new(-1f, -0.6f)],
        [new(0f, 0.895f), new(0.95f, -0.75f), new(-0.95f, -0.75f)],
        Star(0.98f, 0.4f, -0.06f),
        Regular(6, 0.92f, 30, 0),
        [new(0f, 0.95f), new(0.66f, 0f), new(0f, -0.95f), new(-0.66f, 0f)],
        Regular(5, 0.95f, 90, -0.08f),
        Heart(),
    ];

    public static int Count => Outlines.Length;

    /// <summary>The corners (or curve samples) of shape <paramref name="number"/> (1 to 10).</summary>
    public static IReadOnlyList<Vector2> Of(int number) => Outlines[number - 1];

    /// <summary>The point at a fraction of the way round the closed outline.</summary>
    public static Vector2 PointAt(IReadOnlyList<Vector2> outline, float fraction)
    {
        var total = Perimeter(outline);
        var left = Math.Clamp(fraction, 0, 1) * total;
        for (var i = 0; i < outline.Count; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Count];
            var length = Vector2.Distance(a, b);
            if (left <= length && length > 0)
                return Vector2.Lerp(a, b, left / length);
            left -= length;
        }
        return outline[0];
    }

    public static float Perimeter(IReadOnlyList<Vector2> outline)
    {
        var sum = 0f;
        for (var i = 0; i < outline.Count; i++)
            sum += Vector2.Distance(outline[i], outline[(i + 1) % outline.Count]);
        return sum;
    }

    // Starts at the top and goes clockwise.
    static Vector2[] Circle(float r) =>
        [.. Enumerable.Range(0, CurveSamples).Select(i => Polar(r, 90 - 360f * i / CurveSamples))];

    static Vector2[] Regular(int sides, float r, float firstAngle, float dy) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(r, firstAngle - 360f * i / sides) + new Vector2(0, dy))];

    static Vector2[] Star(float outer, float inner, float dy) =>
        [.. Enumerable.Range(0, 10).Select(i => Polar(i % 2 == 0 ? outer : inner, 90 - 36f * i) + new Vector2(0, dy))];

    // The classic heart curve, from its top notch round the right lobe, down to the tip and back up.
    static Vector2[] Heart() =>
        [.. Enumerable.Range(0, CurveSamples).Select(i =>
        {
            var t = 2 * MathF.PI * i / CurveSamples;
            var x = 16 * MathF.Pow(MathF.Sin(t), 3);
            var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            return new Vector2(x / 17.5f, (y + 2.5f) / 17.5f);
        })];

    static Vector2 Polar(float r, float degrees)
    {
        var a = degrees * MathF.PI / 180;
        return new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
    }
}
