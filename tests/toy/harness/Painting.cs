using System.Numerics;
using SkiaSharp;
using ToyPhone.Desktop;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Tests;

/// <summary>What the app's own painter draws of a driven run, and which pixels one object's drawing covers.</summary>
sealed class Painting(ToyRun run) : IDisposable
{
    readonly SkiaPainter painter = new(run.Driver.Content);

    public (int Width, int Height) Size => run.World.Services.ScreenSize;

    /// <summary>How the painter lays its labels out.</summary>
    public TextLayout Layout => painter.Layout;

    public SKBitmap Paint()
    {
        var (width, height) = Size;
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        painter.Paint(run.World, canvas, width, height);
        return bitmap;
    }

    /// <summary>The pixels that change when the objects and their children are not drawn: what they draw now.</summary>
    public List<(int X, int Y)> Covered(params IEnumerable<SceneObject> objects)
    {
        using var with = Paint();
        using var without = Without(objects, Paint);
        return Changed(with, without);
    }

    /// <summary>What <paramref name="look"/> finds while the objects and their children are not drawn.</summary>
    public static T Without<T>(IEnumerable<SceneObject> objects, Func<T> look)
    {
        var drawables = objects.SelectMany(Drawables).Where(d => d.Enabled).ToList();
        drawables.ForEach(d => d.Enabled = false);
        try
        {
            return look();
        }
        finally
        {
            drawables.ForEach(d => d.Enabled = true);
        }
    }

    public static List<(int X, int Y)> Changed(SKBitmap a, SKBitmap b)
    {
        var changed = new List<(int, int)>();
        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        for (var i = 0; i + 3 < left.Length; i += 4)
            if (Math.Abs(left[i] - right[i]) + Math.Abs(left[i + 1] - right[i + 1]) + Math.Abs(left[i + 2] - right[i + 2]) > 24)
                changed.Add((i / 4 % a.Width, i / 4 / a.Width));
        return changed;
    }

    /// <summary>A world point in window pixels.</summary>
    public Vector2 Pixel(Vector2 worldPoint) => run.World.Input.ToPixel(worldPoint);

    /// <summary>A window pixel in an object's own units.</summary>
    public Vector2 Local(SceneObject o, (int X, int Y) pixel) =>
        Matrix3x2.Invert(o.WorldMatrix, out var inverse)
            ? Vector2.Transform(run.World.Input.ToWorld(new Vector2(pixel.X, pixel.Y)), inverse)
            : default;

    public static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    static IEnumerable<Drawable> Drawables(SceneObject o) =>
        o.Components.OfType<Drawable>().Concat(o.Children.SelectMany(Drawables));

    public void Dispose() => painter.Dispose();
}
