/*
 * Bakes pictures taken from icon and flag packs, which Pack writes under
 * artifacts/npm/node_modules in the fixture's folder. The size and centre colour of the result
 * show which picture was drawn and in what proportions.
 */
using SkiaSharp;
using Xunit;

namespace ToyPhone.Bake.Tests;

public sealed class PackSourceTests : IDisposable
{
    readonly Fixture fixture = new();

    public void Dispose() => fixture.Dispose();

    void Pack(string relative, string text)
    {
        var file = Path.Combine(fixture.Root, "artifacts/npm/node_modules", relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// At 1.25 pixels per unit the 32x32 box is 40x40 pixels; 64x32 fits as 32x16 units, hence
    /// 40x20, and 640x480 as 32x24, hence 40x30.
    /// </summary>
    [Theory]
    [InlineData("noto:wide", 40, 20, "#00ff00")]
    [InlineData("noto:wide-alias", 40, 20, "#00ff00")]
    [InlineData("noto:square", 40, 40, "#ff0000")]
    [InlineData("flag:br", 40, 30, "#0000ff")]
    public void Pack_pictures_are_drawn_with_their_own_view_box(string source, int pixelW, int pixelH, string color)
    {
        // The set's 128x128 applies to the icon without a size of its own; the alias has no body
        // and draws its parent's.
        Pack("@iconify-json/noto/icons.json", """
            {"prefix":"noto","width":128,"height":128,
             "icons":{"square":{"body":"<rect width='128' height='128' fill='#ff0000'/>"},
                      "wide":{"body":"<rect width='64' height='32' fill='#00ff00'/>","width":64,"height":32}},
             "aliases":{"wide-alias":{"parent":"wide"}}}
            """);
        Pack("flag-icons/flags/4x3/br.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 640 480'><rect width='640' height='480' fill='#0000ff'/></svg>");
        // The first source is in no pack, so each case also goes through the fallback.
        fixture.Table($"pic\tnoto:missing | {source}\t32x32\tui");

        fixture.Bake();

        using var bitmap = fixture.Picture("pic");
        Assert.Equal((pixelW, pixelH), (bitmap.Width, bitmap.Height));
        Assert.Equal(SKColor.Parse(color), bitmap.GetPixel(pixelW / 2, pixelH / 2));
    }
}
