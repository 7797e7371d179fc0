using System.Numerics;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Alphabet;

/// <summary>Where the painter draws the big letter of a touched key, in window pixels at 540x960.</summary>
public class BigLetterPlacementTests
{
    // Antialiased edges and the outline may put the ink's box a pixel off its letters' own.
    const float MostOffCentre = 2;

    [Theory]
    [InlineData("ar", 0, "bt2")]
    [InlineData("ar", 0, "bt8")]
    [InlineData("ar", 0, "bt11")]
    [InlineData("ar", 1, "bt6")]
    [InlineData("ar", 2, "bt6")]
    [InlineData("ar", 2, "bt8")]
    [InlineData("ar", 2, "bt9")]
    [InlineData("ru", 2, "bt7")]
    [InlineData("el", 0, "bt2")]
    [InlineData("en", 1, "bt7")]
    public void A_big_letter_stands_centred_on_its_ink_in_every_script(string lingua, int pages, string key)
    {
        using var run = new ToyRun(lingua);
        using var painting = new Painting(run);
        run.Home();
        run.Tap("bt1");
        run.Wait(1);
        for (var i = 0; i < pages; i++)
            run.Tap(lingua == "ar" ? "bt10" : "bt12");
        run.Tap(key);
        run.Wait(0.5f);
        var letter = Scene.Holder(run.World)!.letraobj!;
        var ink = painting.Covered(letter);
        var middle = new Vector2(ink.Min(p => p.X) + ink.Max(p => p.X) + 1, ink.Min(p => p.Y) + ink.Max(p => p.Y) + 1) / 2;
        var centre = painting.Pixel(letter.WorldPosition);
        Assert.True(Vector2.Distance(middle, centre) <= MostOffCentre,
            $"\"{letter.Get<ToyPhone.Platform.TextLabel>()!.Text}\" inks around {middle}, {middle - centre} px off its centre");
    }
}
