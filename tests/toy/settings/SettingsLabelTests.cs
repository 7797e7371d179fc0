/*
 * Opens the settings in each language and checks that the labels are large enough beside their row
 * and clear enough on their keys. Labels gathers the visible, non-empty texts; DrawnSize gives
 * their painted height, and Over and Contrast compare their colours. Both tests collect every
 * failing label before asserting, so one run lists them all. The layout is the test's own, built
 * on the same baked fonts for each case.
 */
using ToyPhone.Desktop;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Tests.Settings;

/// <summary>Every label of the settings panel reads: none shrunk far below its row, each clear on its key.</summary>
public sealed class SettingsLabelTests : IDisposable
{
    public static readonly TheoryData<string> Languages = new("pt", "en", "es", "fr", "it", "de", "in", "ru", "el", "ar", "hi", "zh");

    const float LeastOfRow = 0.75f;
    const float LeastContrast = 4.5f;

    readonly FontSet fonts = new(ToyRun.Baked);
    readonly TextShaper shaper;
    readonly TextLayout layout;

    /// <summary>
    /// The layout needs the shaper and the shaper needs the fonts, so they are built in that order.
    /// </summary>
    public SettingsLabelTests()
    {
        shaper = new TextShaper(fonts);
        layout = new TextLayout(shaper);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_label_is_drawn_below_three_quarters_of_its_row(string lingua)
    {
        var run = ParentGateTests.OpenSettings(lingua);
        run.Wait(1);
        // Labels share a row when their heights round to the same ten: 331 and 334 both give 33.
        // Heights of 334 and 336 would fall into two rows, though only 2 apart.
        var rows = Labels(run).GroupBy(l => MathF.Round(l.Owner.WorldPosition.Y / 10));
        var small = new List<string>();
        foreach (var row in rows)
        {
            var sizes = row.Select(l => (l.Text, Size: DrawnSize(l))).ToList();
            var largest = sizes.Max(s => s.Size);
            // Sizes are judged against the largest label in the same row: beside one of 40,
            // anything under 30 is listed.
            small.AddRange(sizes.Where(s => s.Size < largest * LeastOfRow)
                .Select(s => $"\"{s.Text}\" at {s.Size:0.#} beside {largest:0.#}"));
        }
        Assert.True(small.Count == 0, string.Join("\n", small));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_label_stands_out_from_its_key_enabled_or_greyed(string lingua)
    {
        var run = ParentGateTests.OpenSettings(lingua);
        run.Wait(1);
        var card = run.Object("configuracoes").Find("cartao")!.Get<Panel>()!.Fill;
        var faint = new List<string>();
        foreach (var label in Labels(run))
        {
            // A label whose parent has no Panel does not lie on a key, so there is no key colour
            // to compare it with.
            if (label.Owner.Parent?.Get<Panel>() is not { } key)
                continue;
            // Contrast ignores alpha, so both colours are first flattened onto the card. The key's
            // fill is multiplied by its material beforehand, so that its tint counts.
            var ratio = Contrast(Over(label.Colour, card), Over(key.Fill.Times(key.Material), card));
            if (ratio < LeastContrast)
                faint.Add($"\"{label.Text}\" {ratio:0.00}");
        }
        Assert.True(faint.Count == 0, string.Join("\n", faint));
    }

    static IEnumerable<TextLabel> Labels(ToyRun run)
    {
        var panel = run.Object("configuracoes");
        return Walk(panel).Where(o => o.ActiveInHierarchy).Select(o => o.Get<TextLabel>())
            .OfType<TextLabel>().Where(l => l.Text.Length > 0);
    }

    /// <summary>
    /// Gives the object itself and then all its descendants, depth first, switched-off ones
    /// included; Labels filters those out.
    /// </summary>
    static IEnumerable<SceneObject> Walk(SceneObject o)
    {
        yield return o;
        foreach (var c in o.Children)
            foreach (var d in Walk(c))
                yield return d;
    }

    // The height of the label's letters on the canvas, after the painter's shrink to fit.
    float DrawnSize(TextLabel l)
    {
        // The matrix's second row is where one unit of height ends up, so its length is the
        // vertical scale, even if the label is turned. A label laid out at 40 under a scale of 0.5
        // counts as 20.
        var m = l.Owner.WorldMatrix;
        return layout.DrawnSize(l) * MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
    }

    /// <summary>
    /// Blends by the top colour's alpha: white at 0.25 over black gives 0.25 in each channel. The
    /// alpha of the colour below is not used, so it has to be opaque.
    /// </summary>
    static Colour Over(Colour top, Colour below) => new(
        top.R * top.A + below.R * (1 - top.A), top.G * top.A + below.G * (1 - top.A), top.B * top.A + below.B * (1 - top.A));

    /// <summary>
    /// The lighter colour goes on top, so the order of the arguments doesn't matter. Equal colours
    /// give 1, and black with white gives 1.05 / 0.05 = 21, the highest ratio.
    /// </summary>
    static float Contrast(Colour a, Colour b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    static float Luminance(Colour c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    /// <summary>
    /// Undoes the sRGB curve, since luminance adds up only in linear light: 0.5 becomes about 0.21.
    /// Near black the curve is a straight line, which is the first branch.
    /// </summary>
    static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    public void Dispose()
    {
        shaper.Dispose();
        fonts.Dispose();
    }
}
