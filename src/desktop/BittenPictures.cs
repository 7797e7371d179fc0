using System.Numerics;
using SkiaSharp;
using ToyPhone.Platform;

namespace ToyPhone.Desktop;

/// <summary>
/// Pictures with bites out of them. Each bitten picture keeps a copy of its image into which every bite is
/// drawn once, when it is first seen; a frame draws only that copy, whatever the number of bites. When a bite
/// goes, or the image is decoded at another size, the copy is made again from the bites that are left.
/// </summary>
sealed class BittenPictures : IDisposable
{
    sealed class Copy : IDisposable
    {
        public required SKImage Source;
        public required SKSurface Surface;
        public required Edible Edible;
        public required Vector2[] EdibleOutline;
        public SKImage? Shown;
        public readonly List<BiteMark> Drawn = [];
        public readonly List<Vector2> Centres = [];
        public readonly SKPathBuilder Eaten = new();

        public void Dispose()
        {
            Shown?.Dispose();
            Surface.Dispose();
            Edible.Dispose();
            Eaten.Dispose();
        }
    }

    readonly Dictionary<Picture, List<BiteMark>> marks = [];
    readonly Dictionary<Picture, Copy> copies = [];
    readonly List<Picture> gone = [];
    readonly BiteDrawing drawing = new();

    /// <summary>Sorts the frame's live bites by the picture they are in, in the order they were taken.</summary>
    public void Gather(List<DrawItem> items)
    {
        foreach (var list in marks.Values)
            list.Clear();
        foreach (var item in items)
            if (item.Drawable is BiteMark { Target: { IsLive: true } target } mark)
            {
                if (!marks.TryGetValue(target, out var list))
                    marks[target] = list = [];
                list.Add(mark);
            }
        gone.Clear();
        foreach (var (picture, list) in marks)
            if (list.Count == 0)
                gone.Add(picture);
        foreach (var picture in gone)
        {
            marks.Remove(picture);
            if (copies.Remove(picture, out var copy))
                copy.Dispose();
        }
    }

    /// <summary>The picture's image with its bites in it, or null when it has none.</summary>
    public SKImage? Of(Picture picture, SKImage image)
    {
        if (!marks.TryGetValue(picture, out var bites))
            return null;
        if (!copies.TryGetValue(picture, out var copy) || copy.Source != image || !Continues(copy, bites))
        {
            copy?.Dispose();
            copies[picture] = copy = Start(picture, image, bites[0].Edible);
        }
        if (copy.Drawn.Count == bites.Count)
            return copy.Shown;
        var size = picture.DrawSize;
        for (var i = copy.Drawn.Count; i < bites.Count; i++)
        {
            var mark = bites[i];
            var radius = mark.Radius / MathF.Abs(size.X) * image.Width;
            drawing.Draw(copy.Surface, copy.Edible, copy.Eaten, copy.Centres, ToPixels(mark.Centre, size, picture.FlipX, image), radius,
                mark.Flesh.ToSk());
            copy.Drawn.Add(mark);
        }
        copy.Shown?.Dispose();
        copy.Shown = copy.Surface.Snapshot();
        return copy.Shown;
    }

    // The bites drawn so far are the first of those there are now, so only the new ones need drawing.
    static bool Continues(Copy copy, List<BiteMark> bites)
    {
        if (copy.Drawn.Count > bites.Count || bites[0].Edible != copy.EdibleOutline)
            return false;
        for (var i = 0; i < copy.Drawn.Count; i++)
            if (copy.Drawn[i] != bites[i])
                return false;
        return true;
    }

    static Copy Start(Picture picture, SKImage image, Vector2[] edible)
    {
        using var raster = image.IsTextureBacked ? image.ToRasterImage() : null;
        var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(raster ?? image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        var outline = edible.Select(p => ToPixels(p, picture.DrawSize, picture.FlipX, image)).ToList();
        return new Copy { Source = image, Surface = surface, Edible = new Edible(outline, image.Width, image.Height), EdibleOutline = edible };
    }

    // The picture's units have their origin in its middle and y up; the image's pixels start at its top left.
    static Vector2 ToPixels(Vector2 p, Vector2 size, bool flip, SKImage image) =>
        new(((flip ? -p.X : p.X) / size.X + 0.5f) * image.Width, (0.5f - p.Y / size.Y) * image.Height);

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.Dispose();
        copies.Clear();
        drawing.Dispose();
    }
}
