/*
 * Bakes drawings from a temporary content folder and checks the resulting pixels, the sizes in the
 * index and the choice among a row's sources. Sources are tried from left to right; one that is
 * missing, or that nests a missing bitmap, gives way to the next, and a row left with none stops
 * the bake. Flat colours make a single pixel enough to tell what was drawn there.
 */
using SkiaSharp;
using Xunit;

namespace ToyPhone.Bake.Tests;

public sealed class PictureTests : IDisposable
{
    readonly Fixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The cases come out at 1.25 pixels per unit for "ui" and 80 for "display". The 30x60 view
    /// fits 10x10 as 5x10 units, which is 6.25 by 12.5 pixels, stored as 6 by 13; the 4x3 view fits
    /// 1.5 wide as 1.125 high, which is 90 pixels and is indexed as 1.13.
    /// </summary>
    [Theory]
    // view box, box and space -> pixels and fitted units
    [InlineData(100, 50, "40x40", "ui", 50, 25, 40, 20)]
    [InlineData(30, 60, "10x10", "ui", 6, 13, 5, 10)]
    [InlineData(10, 10, "2x3", "display", 160, 160, 2, 2)]
    [InlineData(4, 3, "1.5x3", "display", 120, 90, 1.5, 1.13)]
    public void An_svg_is_fitted_into_its_box_at_the_density_of_its_space(
        int viewW, int viewH, string size, string space, int pixelW, int pixelH, double unitsW, double unitsH)
    {
        fixture.Svg("drawings/a.svg", viewW, viewH, "#ff0000");
        fixture.Table($"pic\tsvg:drawings/a.svg\t{size}\t{space}");

        fixture.Bake();

        using var bitmap = fixture.Picture("pic");
        Assert.Equal((pixelW, pixelH), (bitmap.Width, bitmap.Height));
        Assert.Equal(new SKColor(255, 0, 0), bitmap.GetPixel(pixelW / 2, pixelH / 2));
        var entry = fixture.Index("sprites", "pic");
        Assert.Equal((unitsW, unitsH), (entry.GetProperty("w").GetDouble(), entry.GetProperty("h").GetDouble()));
    }

    [Fact]
    public void A_missing_source_falls_back_to_the_next_one()
    {
        fixture.Svg("drawings/blue.svg", 10, 10, "#0000ff");
        // The fixture has neither gone.svg nor a flag pack, so the third source is the one drawn.
        fixture.Table("pic\tsvg:drawings/gone.svg | flag:br | svg:drawings/blue.svg\t8x8\tui");

        fixture.Bake();

        using var bitmap = fixture.Picture("pic");
        Assert.Equal(new SKColor(0, 0, 255), bitmap.GetPixel(5, 5));
    }

    [Fact]
    public void A_drawing_draws_the_bitmaps_it_nests_and_rebakes_when_one_changes()
    {
        WritePng("pics/red.png", new SKColor(255, 0, 0));
        fixture.Write("drawings/scene.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect width="20" height="10" fill="#0000ff"/>
            <image href="file:pics/red.png" x="10" y="0" width="10" height="10"/></svg>
            """);
        fixture.Table("pic\tsvg:drawings/scene.svg\t20x10\tui");

        fixture.Bake();
        using (var bitmap = fixture.Picture("pic"))
        {
            // The picture is 25 pixels wide and the nested bitmap starts at its middle, 12.5, so 6
            // lies left of it and 18 inside it.
            Assert.Equal(new SKColor(0, 0, 255), bitmap.GetPixel(6, 6));
            Assert.Equal(new SKColor(255, 0, 0), bitmap.GetPixel(18, 6));
        }

        // Only the nested file changes: the drawing and the table stay as they were, so the bake
        // has to notice the bitmap itself.
        WritePng("pics/red.png", new SKColor(0, 255, 0));
        fixture.Bake();
        using (var bitmap = fixture.Picture("pic"))
            Assert.Equal(new SKColor(0, 255, 0), bitmap.GetPixel(18, 6));
    }

    [Fact]
    public void A_drawing_whose_nested_bitmap_is_missing_falls_back_to_the_next_source()
    {
        // The red rectangle could be drawn without the image; blue in the end shows that the whole
        // source is passed over.
        fixture.Write("drawings/scene.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#ff0000"/>
            <image href="deb:some-package/usr/share/photo.png" width="10" height="10"/></svg>
            """);
        fixture.Svg("drawings/blue.svg", 10, 10, "#0000ff");
        fixture.Table("pic\tsvg:drawings/scene.svg | svg:drawings/blue.svg\t8x8\tui");

        fixture.Bake();

        using var bitmap = fixture.Picture("pic");
        Assert.Equal(new SKColor(0, 0, 255), bitmap.GetPixel(5, 5));
    }

    void WritePng(string relative, SKColor colour)
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(colour);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var file = Path.Combine(fixture.Content, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, png.ToArray());
    }

    [Fact]
    public void A_row_with_no_source_stops_the_bake_naming_the_row_and_its_line()
    {
        fixture.Svg("drawings/blue.svg", 10, 10, "#0000ff");
        fixture.Table("fine\tsvg:drawings/blue.svg\t8x8\tui", "lost/one\tsvg:drawings/gone.svg | noto:dog-face\t8x8\tui");

        var error = Assert.Throws<BakeException>(fixture.Bake);

        Assert.Contains("content/tables/t.tsv:3", error.Message);
        Assert.Contains("'lost/one'", error.Message);
        Assert.DoesNotContain("fine", error.Message);
    }
}
