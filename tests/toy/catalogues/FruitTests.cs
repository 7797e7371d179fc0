/*
 * Checks where fruits can be bitten, what they say, and how bites show. Most tests open the fruits
 * screen, touch the fruit at points in its local units, and count the objects tagged as bites
 * along with the sounds since the last reading. The last one paints the screen and compares the
 * pixels of the bites with those of the fruit and its flesh colour. Bites live in the item view
 * and go when a photo opens.
 */
using System.Numerics;
using SkiaSharp;
using ToyPhone.Platform;
using ToyPhone.Toy.Catalogues;

namespace ToyPhone.Toy.Tests.Catalogues;

public class FruitTests
{
    [Fact]
    public void Each_touch_on_the_fruit_leaves_a_bite_under_the_finger()
    {
        var c = ToyRun.Opened("bt10");
        c.Wait(0.1f);
        var places = new[] { new Vector2(0, 0), new Vector2(-1, 0.5f), new Vector2(0.8f, -0.9f) };
        foreach (var p in places)
            c.TapAt("cachorro", p);
        var bites = c.World.FindAllWithTag("mordida");
        Assert.Equal(3, bites.Count);
        var fruit = c.Object("cachorro");
        for (var i = 0; i < 3; i++)
        {
            // The bites are compared in the order of the touches, each within half a world unit of
            // its finger.
            var under = Vector2.Transform(places[i], fruit.WorldMatrix);
            Assert.True(Vector2.Distance(under, bites[i].WorldPosition) < 0.5f);
            Assert.Equal(0.67f, bites[i].LocalScale.X, 3);
            // A bite hangs under the item view and not under the fruit that was touched.
            Assert.Equal("frutas(Clone)", bites[i].Parent!.Name);
        }
        Assert.Equal(["Sons/comer", "Sons/comer", "Sons/comer"], c.Sounds());
    }

    [Fact]
    public void Outside_its_outline_the_fruit_takes_no_bite()
    {
        var c = ToyRun.Opened("bt10");
        c.Tap("bt3");
        c.Wait(0.1f);
        c.Sounds();
        // This point lies near the third fruit but off its outline.
        c.TapAt("cachorro", new Vector2(-2, 2));
        Assert.Empty(c.World.FindAllWithTag("mordida"));
    }

    // A point on a fruit's leaf, stem, peel, calyx or crown, in fractions of its picture.
    [Theory]
    [InlineData("bt1", 0.135f, 0.359f)]
    [InlineData("bt3", -0.02f, -0.256f)]
    [InlineData("bt4", -0.283f, 0.412f)]
    [InlineData("bt6", -0.361f, -0.105f)]
    [InlineData("bt7", 0.213f, 0.359f)]
    [InlineData("bt8", 0.008f, 0.188f)]
    [InlineData("bt10", -0.014f, 0.438f)]
    [InlineData("bt11", -0.131f, 0.209f)]
    public void A_touch_on_what_cannot_be_eaten_leaves_no_bite_and_one_on_the_flesh_does(string key, float x, float y)
    {
        var c = ToyRun.Opened("bt10");
        c.Tap(key);
        c.Wait(0.1f);
        c.Sounds();
        var fruit = c.Object("cachorro");
        var size = fruit.Find("corpo")!.Get<Picture>()!.DrawSize;
        // The table gives fractions of the picture, while the touch wants local units, so they are
        // multiplied by the drawn size: 0.135 on a picture 4 units wide is 0.54.
        c.TapAt("cachorro", new Vector2(x, y) * size);
        Assert.Empty(c.World.FindAllWithTag("mordida"));
        // A refused touch is silent as well, so the eating sound goes with a bite and not with the
        // touch.
        Assert.Empty(c.Sounds());

        var outline = fruit.Get<PolygonCollider>()!.Points;
        // The mean of the outline's corners serves as a point on the flesh, so no second point per
        // fruit is needed: corners (0, 0), (2, 0), (2, 2) and (0, 2) give (1, 1).
        c.TapAt("cachorro", outline.Aggregate(Vector2.Zero, (sum, p) => sum + p) / outline.Length);
        Assert.Single(c.World.FindAllWithTag("mordida"));
        Assert.Equal(["Sons/comer"], c.Sounds());
    }

    /// <summary>
    /// Outside Portuguese the fruits' names come from a folder for the language, with no suffix on
    /// the file.
    /// </summary>
    [Theory]
    [InlineData("pt", "abc/Resources/fru3")]
    [InlineData("en", "abc/en/fru3")]
    [InlineData("zh", "abc/zh/fru3")]
    public void With_a_photo_open_the_photo_says_the_name_and_the_bites_go(string lingua, string name)
    {
        var c = ToyRun.Opened("bt10", lingua);
        c.Tap("bt3");
        Assert.Equal([name], c.Sounds());
        c.TapAt("cachorro", Vector2.Zero);
        Assert.Single(c.World.FindAllWithTag("mordida"));
        c.Tap("bt_foto1");
        c.Wait(0.5f);
        Assert.Empty(c.World.FindAllWithTag("mordida"));
        c.Sounds();
        c.Tap("pa1_");
        c.Tap("pa1_");
        // Two touches give the name twice, because a fruit has no sound of its own to take turns
        // with.
        Assert.Equal([name, name], c.Sounds());
        // A second touch on the same thumbnail closes the photo, after which the fruit can be
        // bitten again.
        c.Tap("bt_foto1");
        c.Wait(0.5f);
        c.TapAt("cachorro", Vector2.Zero);
        Assert.Single(c.World.FindAllWithTag("mordida"));
    }

    [Fact]
    public void Opening_a_fruit_lets_the_last_name_go_on()
    {
        var c = ToyRun.Opened("bt10");
        c.Tap("bt1");
        c.Tap("bt2");
        // There is no wait between the two taps, so the first name must still have its sound
        // object while the second one plays.
        var playing = c.World.AllObjects().Where(o => o.Name == "som(Clone)")
            .Select(o => o.Get<ToyPhone.Platform.SoundSource>()!.Clip?.Path).ToList();
        Assert.Contains("abc/Resources/fru1", playing);
        Assert.Contains("abc/Resources/fru2", playing);
    }

    // Bites all over a fruit, across its stem and past its edges, in fractions of its picture.
    static readonly Vector2[] BiteSpots =
        [new(0.1f, 0.42f), new(0.42f, 0.05f), new(0, 0), new(-0.3f, -0.3f), new(-0.44f, 0.1f), new(0.2f, -0.42f)];

    // The grid key of each fruit, and the colour of its flesh as a bite shows it.
    [Theory]
    [InlineData("bt1", "#fff4d6")]
    [InlineData("bt5", "#a9d84a")]
    [InlineData("bt7", "#ffc766")]
    [InlineData("bt11", "#ff8f8f")]
    public void Bites_show_the_fruits_flesh_and_nothing_outside_the_fruit(string key, string flesh)
    {
        var run = new ToyRun();
        using var painting = new Painting(run);
        run.Home();
        run.Tap("bt10");
        run.Wait(1);
        run.Tap(key);
        run.Wait(0.5f);
        var body = run.Object("cachorro/corpo");
        var size = body.Get<Picture>()!.DrawSize;
        foreach (var spot in BiteSpots)
        {
            run.TapAt(Vector2.Transform(spot * size, body.WorldMatrix));
        }
        var bites = run.World.FindAllWithTag(Fruit.BiteTag);
        // Spots across the stem or past the edges may take no bite, but with fewer than two the
        // pixel checks would mean little.
        Assert.True(bites.Count >= 2, $"{bites.Count} bites");

        var bitten = painting.Covered(bites);
        // The fruit is measured with its bites hidden, so the result is its whole shape and not
        // what the bites left of it.
        var fruit = Painting.Without(bites, () => painting.Covered(body)).ToHashSet();
        // A pixel of the fruit's soft edge may change too little for the fruit alone to count it.
        var outside = bitten.Count(p => !fruit.Contains(p) && !Neighbours(p).Any(fruit.Contains));
        Assert.True(outside == 0, $"{outside} of {bitten.Count} bite pixels lie outside the fruit");

        using var shot = painting.Paint();
        var expected = SKColor.Parse(flesh);
        var fleshy = bitten.Count(p => Painting.Distance(shot.GetPixel(p.X, p.Y), expected) < 60);
        // More than half is enough, because a bite also has edges and shading that differ from the
        // plain flesh colour.
        Assert.True(fleshy > bitten.Count / 2, $"{fleshy} of {bitten.Count} bite pixels are near {flesh}");
    }

    /// <summary>
    /// Gives the 3 by 3 block around a pixel, itself included. Positions beyond the picture may
    /// come out, but they are just looked up in a set and not found there.
    /// </summary>
    static IEnumerable<(int X, int Y)> Neighbours((int X, int Y) p) =>
        from dx in new[] { -1, 0, 1 } from dy in new[] { -1, 0, 1 } select (p.X + dx, p.Y + dy);
}
