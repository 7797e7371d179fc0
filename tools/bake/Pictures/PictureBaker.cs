/*
 * Turns one resolved source into a PNG that fits the row's box. The format selects the path:
 * vector pictures are drawn at the target size, bitmaps are resampled. Both paths use the same
 * fitting rule and return an image, which is then encoded and saved. Sizes go back in layout
 * units, while the file itself is measured in pixels, which are units times the density of the
 * row's space.
 */
using SkiaSharp;
using Svg.Skia;

namespace ToyPhone.Bake;

/// <summary>Rasterises an SVG or resizes a bitmap into a box, keeping its aspect.</summary>
static class PictureBaker
{
    // Units are reported to a hundredth: finer than anything the layout can show.
    const int UnitDecimals = 2;

    /// <summary>The fitted size in units and pixels of a source w x h inside box x density.</summary>
    public static (double W, double H, int PixelW, int PixelH) Fit(double sourceW, double sourceH, double boxW, double boxH, double density)
    {
        // The tighter side decides. A 200 x 100 source in a 50 x 50 box gives min(0.25, 0.5) =
        // 0.25, so 50 x 25 units, or 100 x 50 pixels at density 2. Small sources are enlarged by
        // the same rule.
        var scale = Math.Min(boxW / sourceW, boxH / sourceH);
        var w = sourceW * scale;
        var h = sourceH * scale;
        // Pixels come from the unrounded size. At least one pixel remains per side: 1000 x 1 in a
        // 50 x 50 box at density 2 is 0.1 pixel high, which would round to 0 and leave no surface
        // to draw on.
        return (Math.Round(w, UnitDecimals, MidpointRounding.AwayFromZero), Math.Round(h, UnitDecimals, MidpointRounding.AwayFromZero),
            Math.Max(1, (int)Math.Round(w * density, MidpointRounding.AwayFromZero)), Math.Max(1, (int)Math.Round(h * density, MidpointRounding.AwayFromZero)));
    }

    /// <summary>Bakes the picture to a PNG file; returns its size in units and how much a bitmap was enlarged.</summary>
    public static (double W, double H, double Enlarged) Bake(Resolved source, Func<string, string> notoSvg, Row row, string outFile)
    {
        var density = Tables.PixelsPerUnit[row.Space];
        (double W, double H) fitted;
        // Stays 0 for an SVG, which has no pixels to enlarge.
        var enlarged = 0.0;
        using var image = source.Format switch
        {
            SourceFormat.Svg => RenderSvg(source, notoSvg, row, density, out fitted),
            SourceFormat.Raster => ResizeBitmap(source, row, density, out fitted, out enlarged),
            _ => throw new BakeException($"{row.Where}: '{row.Path}': '{source.Text}' is not a picture"),
        };
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(outFile)!);
        using (var stream = File.Create(outFile))
            png.SaveTo(stream);
        return (fitted.W, fitted.H, enlarged);
    }

    static SKImage RenderSvg(Resolved source, Func<string, string> notoSvg, Row row, double density, out (double W, double H) fitted)
    {
        // An icon from the set exists only as text, and an SVG with nested bitmaps needs its text
        // changed first; any other is read straight from its file.
        using var svg = source.NotoIcon != null ? SKSvg.CreateFromSvg(notoSvg(source.NotoIcon))
            : source.Nested != null ? SKSvg.CreateFromSvg(WithBitmapsInline(source))
            : SKSvg.CreateFromFile(source.File);
        var picture = svg.Picture ?? throw new BakeException($"{row.Where}: '{row.Path}': '{source.Text}' is not a readable SVG");
        var cull = picture.CullRect;
        // Fitting divides by both sides, so an empty picture must be refused before it.
        if (cull.Width <= 0 || cull.Height <= 0)
            throw new BakeException($"{row.Where}: '{row.Path}': '{source.Text}' has no size (give it a viewBox)");
        var (w, h, pw, ph) = Fit(cull.Width, cull.Height, row.Width, row.Height, density);
        fitted = (w, h);
        using var surface = SKSurface.Create(new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // Each axis has its own factor because the pixel sizes are rounded. A 100 x 33 picture
        // fitted to 10 x 3 pixels uses 0.1 across and about 0.091 down, which fills the surface to
        // its edges.
        canvas.Scale(pw / cull.Width, ph / cull.Height);
        // Called after the scaling but applied to the drawing before it, so the offset is in the
        // picture's own units. It brings a picture that does not start at 0,0 to the corner.
        canvas.Translate(-cull.Left, -cull.Top);
        canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    /// <summary>The SVG's text with each nested pack bitmap written into it as data.</summary>
    static string WithBitmapsInline(Resolved source)
    {
        var text = File.ReadAllText(source.File);
        // Each entry pairs a reference as written in the SVG with the bitmap file it stands for.
        foreach (var (nested, file) in source.Nested!)
        {
            var type = Path.GetExtension(file).ToLowerInvariant() switch
            {
                ".png" => "image/png",
                ".webp" => "image/webp",
                ".gif" => "image/gif",
                ".bmp" => "image/bmp",
                _ => "image/jpeg",
            };
            var data = Convert.ToBase64String(File.ReadAllBytes(file));
            // Only an exact, double-quoted reference is replaced. The search text also matches the
            // end of xlink:href, so both spellings are covered.
            text = text.Replace($"href=\"{nested}\"", $"href=\"data:{type};base64,{data}\"", StringComparison.Ordinal);
        }
        return text;
    }

    static SKImage ResizeBitmap(Resolved source, Row row, double density, out (double W, double H) fitted, out double enlarged)
    {
        using var bitmap = SKBitmap.Decode(source.File)
            ?? throw new BakeException($"{row.Where}: '{row.Path}': '{source.Text}' is not a readable picture");
        var (w, h, pw, ph) = Fit(bitmap.Width, bitmap.Height, row.Width, row.Height, density);
        fitted = (w, h);
        // Baked width over source width: 100 pixels baked to 150 give 1.5, and a value below 1
        // means the bitmap was reduced.
        enlarged = (double)pw / bitmap.Width;
        using var original = SKImage.FromBitmap(bitmap);
        using var surface = SKSurface.Create(new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        // Mipmaps keep a strong reduction (a 1000 px photo to 100 px) smooth instead of aliased.
        using var paint = new SKPaint { IsAntialias = true };
        // The target rectangle is the whole surface, so the rounded pixel size is filled without a
        // transparent edge.
        surface.Canvas.DrawImage(original, new SKRect(0, 0, pw, ph), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        return surface.Snapshot();
    }
}
