using System.Numerics;
using SkiaSharp;
using ToyPhone.Desktop;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Numbers;

/// <summary>
/// A number word on a tall screen, drawn by the painter, against its face drawn four times larger and
/// averaged down: outlines made too small to be exact show as blobs and steps the large drawing has not.
/// </summary>
public sealed class SharpTextTests
{
    const int Fine = 4;

    // Of the word's ink, at most this share may differ from the large drawing: edges a quarter pixel apart.
    const float MostDifference = 0.12f;

    [Theory]
    [InlineData("zh", 0)]
    [InlineData("zh", 9)]
    [InlineData("ar", 98)]
    [InlineData("hi", 99)]
    public void A_number_word_is_drawn_as_its_face_drawn_large_and_scaled_down(string lingua, int number)
    {
        using var run = new ToyRun(lingua, width: 1080, height: 2340);
        using var painting = new Painting(run);
        NumberTouch.Show(run, number);
        var word = Scene.Holder(run.World)!.animacaoobj!;
        var label = word.Get<TextLabel>()!;
        Assert.Single(painting.Layout.Of(label).Shaped.Lines);

        using var with = painting.Paint();
        using var without = Painting.Without([word], painting.Paint);
        var drawn = Coverage(with, without, label.Colour.ToSk());
        var pixelsPerUnit = Vector2.Distance(painting.Pixel(Vector2.Transform(Vector2.Zero, word.WorldMatrix)),
            painting.Pixel(Vector2.Transform(Vector2.UnitX, word.WorldMatrix)));
        var size = painting.Layout.DrawnSize(label) * pixelsPerUnit;
        using var fonts = new FontSet(run.Content);
        var start = new Vector2(with.Width / 2f, with.Height / 2f);
        var first = Large(fonts, label.Text, size, with.Width, with.Height, start);
        var large = Large(fonts, label.Text, size, with.Width, with.Height,
            start + Centre(drawn, with.Width) - Centre(first, with.Width));

        float differs = 0, ink = 0;
        for (var i = 0; i < drawn.Length; i++)
        {
            differs += MathF.Abs(drawn[i] - large[i]);
            ink += large[i];
        }
        Assert.True(ink > 500, $"only {ink} pixels of ink");
        Assert.True(differs <= MostDifference * ink,
            $"\"{label.Text}\" differs from its large drawing by {differs / ink:P0} of its ink");
    }

    // How much of each pixel the text covers: how far it moved from the picture without it towards its colour.
    static float[] Coverage(SKBitmap with, SKBitmap without, SKColor colour)
    {
        var cover = new float[with.Width * with.Height];
        for (var y = 0; y < with.Height; y++)
            for (var x = 0; x < with.Width; x++)
            {
                var (a, b) = (with.GetPixel(x, y), without.GetPixel(x, y));
                var full = new Vector3(colour.Red - b.Red, colour.Green - b.Green, colour.Blue - b.Blue);
                var moved = new Vector3(a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue);
                cover[y * with.Width + x] = full == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(moved, full) / full.LengthSquared(), 0, 1);
            }
        return cover;
    }

    // The text in its face at Fine times the size, averaged down to the window's pixels, its line's
    // baseline starting at the origin.
    static float[] Large(FontSet fonts, string text, float size, int width, int height, Vector2 origin)
    {
        var (face, shaper) = fonts.For(ScriptRuns.Split(text)[0].Script);
        using var font = new SKFont(face, size * Fine) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };
        var shaped = shaper.Shape(text, font);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, shaped.Codepoints.Length);
        for (var g = 0; g < shaped.Codepoints.Length; g++)
        {
            run.Glyphs[g] = (ushort)shaped.Codepoints[g];
            run.Positions[g] = shaped.Points[g];
        }
        using var blob = builder.Build();
        using var bitmap = new SKBitmap(new SKImageInfo(width * Fine, height * Fine, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawText(blob, origin.X * Fine, origin.Y * Fine, paint);
        }
        var cover = new float[width * height];
        var alpha = bitmap.GetPixelSpan();
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                cover[y / Fine * width + x / Fine] += alpha[y * bitmap.RowBytes + x] / 255f / (Fine * Fine);
        return cover;
    }

    static Vector2 Centre(float[] cover, int width)
    {
        var (sum, weight) = (Vector2.Zero, 0f);
        for (var i = 0; i < cover.Length; i++)
        {
            sum += cover[i] * new Vector2(i % width, i / width);
            weight += cover[i];
        }
        return weight > 0 ? sum / weight : Vector2.Zero;
    }
}
