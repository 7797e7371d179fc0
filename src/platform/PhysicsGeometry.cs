using System.Numerics;

namespace ToyPhone.Platform;

/// <summary>Placements and collider outlines expressed in a physics space.</summary>
static class PhysicsGeometry
{
    /// <summary>The name of the object whose local space playfields move in.</summary>
    public const string DisplayName = "telasprite2";

    /// <summary>The nearest display above the object, or null for the scene's own space.</summary>
    public static SceneObject? FrameOf(SceneObject o)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p.Name == DisplayName)
                return p;
        return null;
    }

    /// <summary>The object's matrix relative to its frame.</summary>
    public static Matrix3x2 InFrame(SceneObject o, SceneObject? frame)
    {
        // The frame is an ancestor (or null, the scene): multiplying up to it needs no inverse.
        var m = Local(o);
        for (var p = o.Parent; p != null; p = p.Parent)
        {
            if (p == frame)
                return m;
            m *= Local(p);
        }
        if (frame != null && Matrix3x2.Invert(frame.WorldMatrix, out var inv))
            m *= inv;
        return m;
    }

    // Most objects are not turned; their matrix needs no sine or cosine.
    static Matrix3x2 Local(SceneObject o)
    {
        if (o.LocalAngle != 0)
            return o.LocalMatrix;
        var s = o.LocalScale;
        var t = o.LocalPosition;
        return new Matrix3x2(s.X, 0, 0, s.Y, t.X, t.Y);
    }

    public static float AngleOf(Matrix3x2 m) => MathF.Atan2(m.M12, m.M11);

    public static Vector2 ScaleOf(Matrix3x2 m) =>
        new(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>Moves the object so that its frame placement becomes the given position and angle (radians).</summary>
    public static void Place(SceneObject o, SceneObject? frame, Vector2 position, float angle)
    {
        var parent = o.Parent == null ? Matrix3x2.Identity : InFrame(o.Parent, frame);
        if (o.Parent != null && o.Parent == frame)
            parent = Matrix3x2.Identity;
        if (!Matrix3x2.Invert(parent, out var inv))
            return;
        var local = Vector2.Transform(position, inv);
        var degrees = (angle - AngleOf(parent)) * 180f / MathF.PI;
        o.LocalPosition = new Vector3(local, o.LocalPosition.Z);
        if (MathF.Abs(Wrap(degrees - o.LocalAngle)) > 1e-4f)
            o.LocalAngle = degrees;
    }

    static float Wrap(float degrees) => degrees - 360f * MathF.Round(degrees / 360f);

    /// <summary>Convex hull, counter-clockwise, of a point set.</summary>
    public static List<Vector2> Hull(IEnumerable<Vector2> input)
    {
        var pts = input.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        if (pts.Count < 3)
            return pts;
        var hull = new List<Vector2>();
        for (var pass = 0; pass < 2; pass++)
        {
            var start = hull.Count;
            foreach (var p in pts)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], p) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(p);
            }
            hull.RemoveAt(hull.Count - 1);
            pts.Reverse();
        }
        return hull;
    }

    /// <summary>A convex counter-clockwise polygon with every edge moved inwards by a distance.</summary>
    public static List<Vector2> Inset(List<Vector2> polygon, float distance)
    {
        var n = polygon.Count;
        var lines = new (Vector2 Point, Vector2 Direction)[n];
        for (var i = 0; i < n; i++)
        {
            var d = Vector2.Normalize(polygon[(i + 1) % n] - polygon[i]);
            lines[i] = (polygon[i] + new Vector2(-d.Y, d.X) * distance, d);
        }
        var result = new List<Vector2>(n);
        for (var i = 0; i < n; i++)
        {
            var (p, r) = lines[(i + n - 1) % n];
            var (q, s) = lines[i];
            var denominator = r.X * s.Y - r.Y * s.X;
            if (MathF.Abs(denominator) < 1e-6f)
                return polygon;
            var t = ((q.X - p.X) * s.Y - (q.Y - p.Y) * s.X) / denominator;
            result.Add(p + r * t);
        }
        return Area(result) > 0 && Hull(result).Count == n ? result : polygon;
    }

    public static float Area(IReadOnlyList<Vector2> polygon)
    {
        var a = 0f;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
            a += polygon[j].X * polygon[i].Y - polygon[i].X * polygon[j].Y;
        return MathF.Abs(a) / 2;
    }

    static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
