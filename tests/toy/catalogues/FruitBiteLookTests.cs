/*
 * Checks the look and the cost of bites by painting the fruits screen and comparing pixels.
 * ShownFruit bundles a run, its painter and one opened fruit, and turns fractions of the picture
 * into touches. Tests bite first and paint afterwards, often against a second painting with the
 * bites or the fruit hidden through Painting.Without. Pixels are judged by colour distance or
 * brightness with some tolerance, and painting time by medians.
 */
using System.Diagnostics;
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Catalogues;

namespace ToyPhone.Toy.Tests.Catalogues;

/// <summary>How bites look on a fruit, and what they cost to draw, seen through the toy's own painter.</summary>
public class FruitBiteLookTests
{
    // Medians of this many paintings, taken in turn with and without bites so that a busy machine slows both alike.
    const int Paintings = 21;

    /// <summary>A run showing one fruit of the fruits screen, by its grid key.</summary>
    sealed class ShownFruit : IDisposable
    {
        public ShownFruit(string key)
        {
            Run = new ToyRun();
            Painting = new Painting(Run);
            Run.Home();
            Run.Tap("bt10");
            Run.Wait(1);
            Run.Tap(key);
            Run.Wait(0.5f);
            Run.Sounds();
        }

        public ToyRun Run { get; }

        public Painting Painting { get; }

        /// <summary>
        /// Looked up afresh at each use; the picture hangs as a child under the object that takes
        /// the touches.
        /// </summary>
        public SceneObject Body => Run.Object("cachorro/corpo");

        public List<SceneObject> Bites => Run.World.FindAllWithTag("mordida");

        /// <summary>A touch at a point of the fruit's picture, in fractions of its size.</summary>
        public void Bite(Vector2 at)
        {
            // The fraction is scaled to the picture's local units and then carried to world units,
            // so (0, 0) is the body's origin and 0.39 on a picture 4 units wide is 1.56 to the
            // right.
            Run.TapAt(Vector2.Transform(at * Body.Get<Picture>()!.DrawSize, Body.WorldMatrix));
        }

        /// <summary>The pixels that the bites change.</summary>
        public HashSet<(int X, int Y)> Bitten() => [.. Painting.Covered(Bites)];

        /// <summary>
        /// The painter was built on the run, so it is released first.
        /// </summary>
        public void Dispose()
        {
            Painting.Dispose();
            Run.Dispose();
        }
    }

    [Fact]
    public void A_fruit_with_two_hundred_bites_costs_about_what_a_whole_one_costs_to_paint()
    {
        using var whole = new ShownFruit("bt1");
        using var bitten = new ShownFruit("bt1");
        // Counts bites taken and not touches, since some touches of the spiral miss the flesh.
        for (var i = 0; bitten.Bites.Count < 200; i++)
        {
            // A spiral over the fruit; a touch off its flesh takes no bite.
            var angle = i * 2.39996f;
            // Turning by the golden angle with a square-root radius spreads the touches evenly
            // over a disc of 0.45 of the picture. The modulo starts the spiral again at the centre
            // after 97 touches, while the angle runs on, so later rounds land beside earlier ones.
            bitten.Bite(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (0.45f * MathF.Sqrt((i % 97) / 97f)));
            // The whole fruit's world runs on too, so neither run is fresh when the timing starts.
            whole.Run.Frames(2);
        }
        // One painting of each goes untimed, so that work done just the first time stays out of
        // the medians.
        using var first = whole.Painting.Paint();
        using var second = bitten.Painting.Paint();
        var (none, many) = (new List<double>(), new List<double>());
        for (var i = 0; i < Paintings; i++)
        {
            none.Add(Time(() => whole.Painting.Paint().Dispose()));
            many.Add(Time(() => bitten.Painting.Paint().Dispose()));
        }
        var ratio = Median(many) / Median(none);
        // A whole fruit that takes 10 ms to paint allows 13 ms for the bitten one.
        Assert.True(ratio <= 1.3, $"with 200 bites {Median(many):F2} ms, with none {Median(none):F2} ms: {ratio:F2} times");
    }

    [Fact]
    public void A_bite_at_the_edge_takes_a_notch_out_of_the_fruit_and_one_in_the_middle_does_not()
    {
        using var fruit = new ShownFruit("bt1");
        var body = new[] { fruit.Body };
        // The same scene painted with the fruit hidden tells what a hole in it should show.
        using var ground = Painting.Without(body, fruit.Painting.Paint);
        fruit.Bite(new Vector2(0, -0.1f));
        // In the middle there is flesh all round, so the background must not show at any bitten
        // pixel. This also makes zero the baseline for the edge bite.
        Assert.Equal(0, Bare(fruit, ground));
        fruit.Bite(new Vector2(0.39f, 0));
        Assert.Equal(2, fruit.Bites.Count);
        // Where the fruit was, what lies behind it shows through.
        var bare = Bare(fruit, ground);
        Assert.True(bare > 20, $"{bare} pixels of the fruit show what is behind it");
    }

    [Fact]
    public void Two_overlapping_bites_read_as_one_larger_bite_with_no_edge_drawn_inside_it()
    {
        using var fruit = new ShownFruit("bt1");
        var size = fruit.Body.Get<Picture>()!.DrawSize;
        var (first, second) = (new Vector2(-0.1f, -0.1f), new Vector2(0.02f, -0.1f));
        fruit.Bite(first);
        fruit.Bite(second);
        Assert.Equal(2, fruit.Bites.Count);
        // The radius is brought to fractions of the picture's width, the measure in which the two
        // bites are placed.
        var radius = fruit.Bites[0].Get<BiteMark>()!.Radius / size.X;
        // The second bite's edge where it runs through the first bite.
        var inside = new List<Vector2>();
        for (var angle = 0f; angle < 2 * MathF.PI; angle += 0.05f)
            for (var along = 0.8f; along <= 0.95f; along += 0.05f)
            {
                // Samples a ring from 0.8 to about 0.95 of the second bite's radius, and keeps the
                // points well inside the first bite, within 0.55 of a radius from its centre. An
                // edge drawn there would run through eaten flesh.
                var point = second + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (along * radius);
                if (Vector2.Distance(point, first) < 0.55f * radius)
                    inside.Add(point);
            }
        // Without sample points the count below would be zero and the test would prove nothing.
        Assert.NotEmpty(inside);
        using var shot = fruit.Painting.Paint();
        var flesh = Fruit.FleshOf("item_maca");
        // The flesh colour has parts from 0 to 1, which are scaled to bytes here to compare with
        // the painted pixels.
        var expected = new SkiaSharp.SKColor((byte)(flesh.R * 255), (byte)(flesh.G * 255), (byte)(flesh.B * 255));
        var edged = inside.Count(p =>
        {
            var pixel = fruit.Painting.Pixel(Vector2.Transform(p * size, fruit.Body.WorldMatrix));
            return Painting.Distance(shot.GetPixel((int)pixel.X, (int)pixel.Y), expected) >= 60;
        });
        Assert.True(edged <= 1, $"{edged} of {inside.Count} points of the second bite's edge inside the first are drawn as an edge");
    }

    [Fact]
    public void A_bite_beside_the_strawberrys_calyx_shows_only_on_its_flesh()
    {
        using var fruit = new ShownFruit("bt11");
        fruit.Bite(new Vector2(0.121f, 0.314f));
        // The bite has to be taken and be visible; otherwise an unchanged calyx would say nothing.
        Assert.Single(fruit.Bites);
        Assert.NotEmpty(fruit.Bitten());
        // Points of the calyx well within the bite's reach.
        Vector2[] calyx = [new(0.039f, 0.373f), new(0.051f, 0.373f), new(0.027f, 0.361f), new(0.045f, 0.357f), new(0.057f, 0.357f)];
        using var bitten = fruit.Painting.Paint();
        using var whole = Painting.Without(fruit.Bites, fruit.Painting.Paint);
        foreach (var point in calyx)
        {
            var pixel = fruit.Painting.Pixel(Vector2.Transform(point * fruit.Body.Get<Picture>()!.DrawSize, fruit.Body.WorldMatrix));
            var (x, y) = ((int)pixel.X, (int)pixel.Y);
            Assert.True(Painting.Distance(bitten.GetPixel(x, y), whole.GetPixel(x, y)) < 24, $"the calyx at {point} changed");
        }
    }

    // The bitten pixels that show the ground behind the fruit.
    static int Bare(ShownFruit fruit, SkiaSharp.SKBitmap ground)
    {
        // Painted with the bites in place; a pixel counts as bare when its colour is within 24 of
        // the ground painting at the same spot.
        using var shot = fruit.Painting.Paint();
        return fruit.Bitten().Count(p => Painting.Distance(shot.GetPixel(p.X, p.Y), ground.GetPixel(p.X, p.Y)) < 24);
    }

    [Fact]
    public void Five_bites_on_one_spot_bite_more_than_one_does()
    {
        using var fruit = new ShownFruit("bt1");
        var spot = new Vector2(-0.05f, -0.1f);
        fruit.Bite(spot);
        // Kept as a set of pixels from the moment there was one bite, for comparing both the area
        // and the darkness after five.
        var one = fruit.Bitten();
        for (var i = 0; i < 4; i++)
            fruit.Bite(spot);
        Assert.Equal(5, fruit.Bites.Count);
        var five = fruit.Bitten();
        Assert.True(five.Count > 1.4 * one.Count, $"five bites change {five.Count} pixels, one {one.Count}");
        // Deeper too: where the first bite was, the last ones show darker.
        using var shot = fruit.Painting.Paint();
        // Hides all bites but the first and paints again, so that the two pictures differ by the
        // four later bites.
        var deeper = Painting.Without(fruit.Bites.Skip(1), () =>
        {
            using var once = fruit.Painting.Paint();
            // The sum of three channels must fall by more than 8 out of 765, which ignores tiny
            // differences in colour.
            return one.Count(p => Brightness(shot.GetPixel(p.X, p.Y)) < Brightness(once.GetPixel(p.X, p.Y)) - 8);
        });
        Assert.True(deeper > one.Count / 2, $"{deeper} of the first bite's {one.Count} pixels are darker after five");
    }

    static int Brightness(SkiaSharp.SKColor c) => c.Red + c.Green + c.Blue;

    static double Time(Action paint)
    {
        // The actions passed in dispose their bitmap too, so that is part of the measured time.
        var clock = Stopwatch.StartNew();
        paint();
        return clock.Elapsed.TotalMilliseconds;
    }

    static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        // For the 21 timings this is index 10, the true middle. An even count would give the upper
        // of the two middle values, and an empty list throws.
        return sorted[sorted.Count / 2];
    }
}
