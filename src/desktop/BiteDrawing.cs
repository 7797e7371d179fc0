using System.Numerics;
using SkiaSharp;

namespace ToyPhone.Desktop;

/// <summary>
/// Draws one bite into a copy of a picture: the flesh it lays bare, ringed by tooth marks, its upper wall in
/// shade, so that it reads as a hollow. Where earlier bites are, it bites deeper
/// and darker and draws no wall, so overlapping bites read as one larger bite; one on the same spot moves a
/// little aside and grows. A bite that reaches past the picture's edge takes a notch out of its outline.
/// </summary>
sealed class BiteDrawing : IDisposable
{
    const int Teeth = 9;

    // Of the radius: how far in the cusps between the teeth reach, the upper wall, its blur, the grooves the
    // teeth leave and how far in they run.
    const float ToothDepth = 0.12f;
    const float Wall = 0.13f;
    const float Softness = 0.03f;
    const float Groove = 0.04f;
    const float GrooveEnd = 0.76f;

    // Where the light falls in the hollow, of the radius below and right of its middle.
    const float Light = 0.2f;

    // An edge bite's hollow is this much smaller than the bite (of the radius), and cuts this share of the way
    // from the picture's edge to the bite's inner edge.
    const float NotchBand = 0.3f;
    const float NotchDepth = 0.38f;

    // A bite within this much of the radius of an earlier one bites into it: it moves aside, grows and goes deeper.
    const float Repeat = 0.6f;
    const float Aside = 0.22f;
    const float Growth = 0.05f;
    const int MostRepeats = 5;
    const float DeeperPerRepeat = 0.12f;
    const float GoldenAngle = 2.39996f;

    // A bite is a notch when bare ground lies within this much of its radius: one that only grazes the edge is a hollow.
    const float EdgeReach = 0.85f;
    const int EdgeSamples = 32;
    const int PerTooth = 8;

    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKPaint onFruit = new() { BlendMode = SKBlendMode.SrcATop };
    readonly SKPoint[] outline = new SKPoint[Teeth * PerTooth];

    /// <summary>Draws a bite at a pixel of the copy; <paramref name="eaten"/> and <paramref name="earlier"/> gather the bites so far.</summary>
    public void Draw(SKSurface surface, Edible edible, SKPathBuilder eaten, List<Vector2> earlier, Vector2 centre, float radius, SKColor flesh)
    {
        var repeats = Math.Min(MostRepeats, earlier.Count(e => Vector2.Distance(e, centre) < Repeat * radius));
        var phase = earlier.Count * GoldenAngle;
        using var before = earlier.Count > 0 ? eaten.Snapshot() : null;
        earlier.Add(centre);
        if (repeats > 0)
        {
            var angle = repeats * GoldenAngle;
            centre += new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (Aside * radius);
            radius *= 1 + Growth * repeats;
        }
        using var bite = Scallop(centre, radius, phase);
        var outward = Outward(surface, centre, EdgeReach * radius);

        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipPath(edible.Outline, SKClipOperation.Intersect, antialias: true);
        Flesh(canvas, bite, before, centre, radius, flesh, repeats);
        Walls(canvas, bite, before, centre, radius, phase, flesh);
        canvas.Restore();
        if (outward is { } away)
        {
            canvas.Save();
            canvas.ClipPath(edible.Widened, SKClipOperation.Intersect, antialias: true);
            Notch(canvas, centre, radius, phase, away);
            canvas.Restore();
        }
        eaten.AddPath(bite);
    }

    // Juicy at the edge and lit low in the middle. A bite that overlaps others only widens the hollow; one on the
    // same spot as earlier bites goes deeper there, a step for each of them.
    void Flesh(SKCanvas canvas, SKPath bite, SKPath? eaten, Vector2 centre, float radius, SKColor flesh, int repeats)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.BlendMode = SKBlendMode.SrcATop;
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(centre.X + Light * radius, centre.Y + Light * radius), radius * 1.2f,
            [Lighter(flesh, 0.1f), flesh, Juicy(flesh)], [0, 0.6f, 1], SKShaderTileMode.Clamp))
        {
            // The paint's alpha would thin the shader.
            paint.Color = SKColors.White;
            paint.Shader = shader;
            canvas.DrawPath(bite, paint);
            paint.Shader = null;
        }
        if (eaten == null || repeats == 0)
            return;
        canvas.Save();
        canvas.ClipPath(eaten, SKClipOperation.Intersect, antialias: true);
        paint.Color = Shade(flesh).WithAlpha((byte)(255 * DeeperPerRepeat * repeats));
        canvas.DrawPath(bite, paint);
        canvas.Restore();
    }

    // The upper wall in soft shade and the grooves of the teeth, only along the edge that earlier bites do not
    // already cover.
    void Walls(SKCanvas canvas, SKPath bite, SKPath? eaten, Vector2 centre, float radius, float phase, SKColor flesh)
    {
        canvas.Save();
        if (eaten != null)
            canvas.ClipPath(eaten, SKClipOperation.Difference, antialias: true);
        UpperWall(canvas, bite, centre, radius, Shade(flesh).WithAlpha(215));
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.BlendMode = SKBlendMode.SrcATop;
        paint.StrokeWidth = Groove * radius;
        paint.Color = Shade(flesh).WithAlpha(90);
        for (var k = 0; k < Teeth; k++)
        {
            var angle = phase + k * 2 * MathF.PI / Teeth;
            var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var from = centre + way * (radius * (1 - ToothDepth));
            var to = centre + way * (radius * GrooveEnd);
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
        }
        paint.Style = SKPaintStyle.Fill;
        canvas.Restore();
    }

    // What the bite covers and a round bottom moved down and right does not: a crescent along its upper edge.
    void UpperWall(SKCanvas canvas, SKPath bite, Vector2 centre, float radius, SKColor colour)
    {
        canvas.SaveLayer(onFruit);
        using (var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness * radius))
        {
            paint.BlendMode = SKBlendMode.SrcOver;
            paint.Color = colour;
            paint.MaskFilter = soft;
            canvas.DrawPath(bite, paint);
            paint.MaskFilter = null;
        }
        var shift = Wall * radius;
        paint.BlendMode = SKBlendMode.DstOut;
        paint.Color = SKColors.Black;
        canvas.DrawCircle(centre.X + shift, centre.Y + shift, radius * (1 - ToothDepth / 2), paint);
        canvas.Restore();
    }

    // The hollow is centred beyond the edge and cuts part of the way in, leaving a band of flesh inside the notch.
    void Notch(SKCanvas canvas, Vector2 centre, float radius, float phase, (Vector2 Direction, float Distance) away)
    {
        var hollow = radius * (1 - NotchBand);
        var inside = NotchDepth * (away.Distance + radius);
        using var notch = Scallop(centre + away.Direction * (away.Distance + hollow - inside), hollow, phase);
        paint.Style = SKPaintStyle.Fill;
        paint.BlendMode = SKBlendMode.DstOut;
        paint.Color = SKColors.Black;
        canvas.DrawPath(notch, paint);
    }

    /// <summary>
    /// Where the bite's edge crosses bare ground (past the picture's outline or an earlier notch), the way out
    /// and how far the bare ground is along it; null for a bite that lies wholly on the picture.
    /// </summary>
    static (Vector2 Direction, float Distance)? Outward(SKSurface surface, Vector2 centre, float radius)
    {
        using var pixels = surface.PeekPixels();
        var sum = Vector2.Zero;
        for (var i = 0; i < EdgeSamples; i++)
        {
            var angle = i * 2 * MathF.PI / EdgeSamples;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            if (Bare(pixels, centre + direction * radius))
                sum += direction;
        }
        if (sum.Length() < 1e-3f)
            return null;
        var way = Vector2.Normalize(sum);
        var distance = radius;
        for (var d = 0f; d < radius; d += radius / EdgeSamples)
            if (Bare(pixels, centre + way * d))
            {
                distance = d;
                break;
            }
        return (way, distance);
    }

    static bool Bare(SKPixmap pixels, Vector2 p)
    {
        var x = (int)MathF.Floor(p.X);
        var y = (int)MathF.Floor(p.Y);
        return x < 0 || y < 0 || x >= pixels.Width || y >= pixels.Height || pixels.GetPixelColor(x, y).Alpha < 128;
    }

    /// <summary>A round bite whose edge is a ring of tooth marks bulging outwards.</summary>
    SKPath Scallop(Vector2 centre, float radius, float phase)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var t = (float)i / outline.Length;
            var r = radius * (1 - ToothDepth + ToothDepth * MathF.Sin(MathF.PI * (t * Teeth % 1)));
            var angle = phase + t * 2 * MathF.PI;
            outline[i] = new SKPoint(centre.X + MathF.Cos(angle) * r, centre.Y + MathF.Sin(angle) * r);
        }
        using var builder = new SKPathBuilder();
        builder.AddPoly(outline, close: true);
        return builder.Detach();
    }

    // The flesh in shade: darker and warmer, never grey.
    static SKColor Shade(SKColor c) =>
        new((byte)(c.Red * c.Red / 255 * 0.62f), (byte)(c.Green * c.Green / 255 * 0.55f), (byte)(c.Blue * c.Blue / 255 * 0.5f), c.Alpha);

    // The flesh just under the skin: a little deeper in colour.
    static SKColor Juicy(SKColor c) =>
        new((byte)(c.Red * (0.92f + 0.08f * c.Red / 255)), (byte)(c.Green * (0.92f + 0.08f * c.Green / 255)), (byte)(c.Blue * (0.88f + 0.12f * c.Blue / 255)), c.Alpha);

    static SKColor Lighter(SKColor c, float by) =>
        new((byte)(c.Red + (255 - c.Red) * by), (byte)(c.Green + (255 - c.Green) * by), (byte)(c.Blue + (255 - c.Blue) * by), c.Alpha);

    public void Dispose()
    {
        paint.Dispose();
        onFruit.Dispose();
    }
}
