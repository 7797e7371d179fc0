/*
 * Paints a small world into a bitmap and checks its pixels, and checks the shaping, fitting and
 * splitting of text without painting. The constructor opens a scene whose camera view is as large
 * as the bitmap, so one world unit is one pixel and positions can be worked out by hand. Pixel
 * tests add objects to the world, call Paint, which runs one frame and then draws, and read
 * colours with At. The text tests ask painter.Text, painter.Layout or ScriptRuns directly.
 */
using System.Numerics;
using SkiaSharp;
using ToyPhone.Platform;
using Xunit;

namespace ToyPhone.Desktop.Tests;

public sealed class SkiaPainterTests : IDisposable
{
    const int Width = 540;
    const int Height = 960;
    static readonly Colour Background = Colour.Hex("#102030");

    readonly ContentIndex content = TestContent.Make();
    readonly World world;
    readonly SkiaPainter painter;

    public SkiaPainterTests()
    {
        var catalog = new Catalog();
        catalog.Scene("s", w => w.CreateObject("camera").Add<Camera>(c =>
        {
            c.Background = Background;
            // The view must equal the bitmap's size, because At and the loop over the pixels
            // convert positions without any scale.
            c.View = new Vector2(Width, Height);
        }));
        world = new World(new RunOptions { Catalog = catalog, Content = content, Services = new HeadlessServices() });
        world.OpenScene("s");
        painter = new SkiaPainter(content);
    }

    SKBitmap Paint()
    {
        // A frame runs first, so the world has been updated with the objects the test just added
        // before they are drawn.
        world.Frame(0.016f);
        // The bitmap belongs to the caller, which disposes it; only the canvas ends here.
        var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        painter.Paint(world, canvas, Width, Height);
        return bitmap;
    }

    // World (x, y) with the camera at the origin and one unit a pixel.
    static SKColor At(SKBitmap b, float x, float y) => b.GetPixel((int)(Width / 2 + x), (int)(Height / 2 - y));

    [Fact]
    public void PictureIsTintedFlippedToItsSizeAndPanelsAreFilled()
    {
        world.CreateObject("pic", null).Add<Picture>(p =>
        {
            p.Show("white");
            p.Tint = Colour.Hex("#ff0000");
        }).Owner.LocalPosition = new Vector3(-150, 300, 0);
        var panel = world.CreateObject("panel");
        panel.LocalPosition = new Vector3(150, 300, 0);
        panel.Add<Panel>(p =>
        {
            p.Size = new Vector2(100, 60);
            p.Fill = Colour.Hex("#00ff00");
            p.Material = new Colour(1, 1, 1, 1);
        });
        using var b = Paint();
        Assert.Equal(new SKColor(255, 0, 0), At(b, -150, 300));
        // The points at 45 and 55 from the centre bracket the edge: the picture must reach past
        // the first and end before the second, as one 100 units wide does.
        Assert.Equal(new SKColor(255, 0, 0), At(b, -150 + 45, 300 - 45));
        Assert.Equal(Background.ToSk(), At(b, -150 + 55, 300));
        Assert.Equal(new SKColor(0, 255, 0), At(b, 150, 300));
        // The panel is 60 high, so it ends 30 above its centre and the point at 35 must show the
        // background.
        Assert.Equal(Background.ToSk(), At(b, 150, 300 + 35));
        Assert.Equal(Background.ToSk(), At(b, 0, 0));
    }

    [Theory]
    [InlineData("Hello phone")]
    [InlineData("مرحبا بالعالم")]
    [InlineData("नमस्ते दुनिया")]
    [InlineData("你好世界")]
    [InlineData("a text far too long to fit in such a small box at this size")]
    public void TextInksInsideItsBoxOnly(string text)
    {
        var box = new Vector2(300, 80);
        var label = world.CreateObject("label");
        label.LocalPosition = new Vector3(0, 100, 0);
        label.Add<TextLabel>(t =>
        {
            t.Text = text;
            t.FontSize = 60;
            t.Box = box;
            t.Colour = Colour.White;
            t.OutlineWidth = 4;
        });
        using var b = Paint();
        int inside = 0, outside = 0;
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                if (b.GetPixel(x, y) == Background.ToSk())
                    continue;
                // Takes the centre of the pixel and moves it to coordinates around the label,
                // which sits 100 above the middle. Pixel (270, 380) becomes (0.5, -0.5), next to
                // the centre of the box.
                var wx = x - Width / 2 + 0.5f;
                var wy = Height / 2 - y - 0.5f - 100;
                // One unit of slack is left on each side for soft edges, so ink may reach 151
                // across and 41 up or down from the centre.
                if (MathF.Abs(wx) <= box.X / 2 + 1 && MathF.Abs(wy) <= box.Y / 2 + 1)
                    inside++;
                else
                    outside++;
            }
        // Without a least amount of ink, a label that draws nothing would pass the check for ink
        // outside.
        Assert.True(inside > 500, $"only {inside} pixels inked");
        Assert.Equal(0, outside);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("ВОСЕМЬ")]
    [InlineData("नमस्ते")]
    public void TextIsMeasuredAlikeAtEverySize(string text)
    {
        // Labels on the display are about one unit high: their ink must not be rounded to whole units.
        var small = painter.Text.Shape(text, true, 1.2f);
        // The size is 100 times the small one, so its measures divided by 100 must match to three
        // decimals.
        var large = painter.Text.Shape(text, true, 120);
        Assert.Equal(large.Height / 100, small.Height, 3);
        Assert.Equal(large.Width / 100, small.Width, 3);
    }

    [Theory]
    [InlineData("SHORT WORDS", 2, 1)]
    [InlineData("A RATHER LONG PAIR", 2, 2)]
    [InlineData("A RATHER LONG PAIR", 1, 1)]
    [InlineData("UNBREAKABLEWORDS", 2, 1)]
    [InlineData("QUATRE-VINGT-QUATORZE", 2, 2)]
    public void ALabelBreaksAtASpaceOnlyWhereThatDrawsItLarger(string text, int maxLines, int lines)
    {
        var label = world.CreateObject("label").Add<TextLabel>(t =>
        {
            t.Text = text;
            t.FontSize = 1;
            t.Box = new Vector2(9, 2.8f);
            t.MaxLines = maxLines;
        });
        var (shaped, scale) = painter.Layout.Of(label);
        Assert.Equal(lines, shaped.Lines.Count);
        // This is the scale at which the unbroken text fits the box, the yardstick for the break.
        var whole = TextLayout.Fit(painter.Text.Shape(text, false, 1), label.Box, 0);
        // A label kept on one line must have exactly that scale, and a broken one must be strictly
        // larger, since a break that gains nothing is not wanted.
        Assert.True(lines == 1 ? scale == whole : scale > whole, $"{text} at {scale}, whole at {whole}");
    }

    [Theory]
    [InlineData("UNBREAKABLE\u00adWORDS", "UNBREAKABLE-\nWORDS")]
    [InlineData("SHORT\u00adWORD", "SHORTWORD")]
    public void ALongWordBreaksAtItsSoftHyphenWithAHyphenAndOneThatFitsShowsNone(string text, string shown)
    {
        var label = world.CreateObject("label").Add<TextLabel>(t =>
        {
            t.Text = text;
            t.FontSize = 1;
            t.Box = new Vector2(9, 2.8f);
            t.MaxLines = 2;
        });
        var (shaped, scale) = painter.Layout.Of(label);
        // The expected text has its break and hyphen written out, or its soft hyphen removed. Line
        // count, width and scale must match it, so a soft hyphen that took up room unseen would be
        // noticed.
        var expected = painter.Text.Shape(shown, false, 1);
        Assert.Equal(expected.Lines.Count, shaped.Lines.Count);
        Assert.Equal(expected.Width, shaped.Width, 3);
        Assert.Equal(TextLayout.Fit(expected, label.Box, 0), scale, 3);
    }

    [Fact]
    public void ALineBrokenAfterAHyphenKeepsTheHyphen()
    {
        var label = world.CreateObject("label").Add<TextLabel>(t =>
        {
            t.Text = "QUATRE-VINGT-QUATORZE";
            t.FontSize = 1;
            t.Box = new Vector2(9, 2.8f);
            t.MaxLines = 2;
        });
        var (shaped, _) = painter.Layout.Of(label);
        // Makes sure that the text was broken at all; on one line the sum of the widths below
        // would hold trivially.
        Assert.Equal(2, shaped.Lines.Count);
        // The lines measure what the whole word does, but for the kerning across the break: a lost hyphen
        // would take a third of a unit.
        var whole = painter.Text.Shape(label.Text, false, 1).Width;
        Assert.InRange(shaped.Lines.Sum(l => l.Width), whole - 0.1f, whole + 0.1f);
    }

    [Fact]
    public void ArabicJoinsRightToLeftAndDevanagariFormsConjuncts()
    {
        using var fonts = new FontSet(content);
        using var font = painter.Text.FontFor(Script.Arabic, false, 50);
        // Joined, a letter takes other forms than it has alone.
        var alone = fonts.For(Script.Arabic).Shaper.Shape("ب", 0, 0, font).Codepoints;
        var arabic = fonts.For(Script.Arabic).Shaper.Shape("ببب", 0, 0, font);
        // After shaping, Codepoints holds glyph numbers of the font and not characters. Without
        // joining, three letters would give the lone glyph three times.
        Assert.NotEqual(alone.Concat(alone).Concat(alone), arabic.Codepoints);
        Assert.True(arabic.Clusters[0] > arabic.Clusters[^1], "glyphs of Arabic come in visual order, right to left");
        using var deva = painter.Text.FontFor(Script.Devanagari, false, 50);
        var conjunct = fonts.For(Script.Devanagari).Shaper.Shape("क्ष", 0, 0, deva);
        Assert.True(conjunct.Codepoints.Length < 3, "ka, virama and ssa form one conjunct");
    }

    [Theory]
    [InlineData("abc", Script.Latin)]
    [InlineData("سلام", Script.Arabic)]
    [InlineData("नमस्ते", Script.Devanagari)]
    [InlineData("你好", Script.Cjk)]
    public void ScriptRunsPickTheScriptOfTheLetters(string text, Script script)
    {
        // The space, the digits and the exclamation mark belong to no script, so they must stay in
        // the run of the letters before them and not start a Latin one.
        var runs = ScriptRuns.Split($"{text} 12!");
        Assert.Equal([(script, $"{text} 12!")], runs);
    }

    /// <summary>
    /// The space between two scripts goes with the run before it, and the runs joined together give
    /// the text back.
    /// </summary>
    [Fact]
    public void MixedTextSplitsIntoRuns() =>
        Assert.Equal([(Script.Latin, "Hi "), (Script.Arabic, "سلام "), (Script.Cjk, "你好")], ScriptRuns.Split("Hi سلام 你好"));

    public void Dispose() => painter.Dispose();
}
