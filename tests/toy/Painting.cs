using System.Numerics;
using SkiaSharp;
using ToyPhone.Desktop;
using ToyPhone.Drive;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Tests;

/// <summary>What the app's own painter draws of a driven run, and which pixels one object's drawing covers.</summary>
sealed class Painting(Driver driver) : IDisposable
{
    readonly SkiaPainter painter = new(driver.Content);

    public (int Width, int Height) Size => driver.World.Services.ScreenSize;

    public SKBitmap Paint()
    {
        var (width, height) = Size;
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        painter.Paint(driver.World, canvas, width, height);
        return bitmap;
    }

    /// <summary>The pixels that change when the object and its children are not drawn: what it draws now.</summary>
    public List<(int X, int Y)> Covered(SceneObject o)
    {
        using var with = Paint();
        var drawables = Drawables(o).Where(d => d.Enabled).ToList();
        drawables.ForEach(d => d.Enabled = false);
        using var without = Paint();
        drawables.ForEach(d => d.Enabled = true);
        return Changed(with, without);
    }

    public static List<(int X, int Y)> Changed(SKBitmap a, SKBitmap b)
    {
        var changed = new List<(int, int)>();
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
                if (Distance(a.GetPixel(x, y), b.GetPixel(x, y)) > 24)
                    changed.Add((x, y));
        return changed;
    }

    /// <summary>A world point in window pixels.</summary>
    public Vector2 Pixel(Vector2 worldPoint) => driver.World.Input.ToPixel(worldPoint);

    public static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    static IEnumerable<Drawable> Drawables(SceneObject o) =>
        o.Components.OfType<Drawable>().Concat(o.Children.SelectMany(Drawables));

    public void Dispose() => painter.Dispose();
}
