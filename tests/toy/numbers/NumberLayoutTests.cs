/*
 * Measures where the painter puts the ink of a touched number and its word, using the pixels they
 * cover rather than layout figures. Each case calls Touch, which starts a run and its painting,
 * touches the number through NumberTouch and returns the two scene objects; the test then compares
 * their ink with points that Pixel projects from scene space. Touch has to come first, since it
 * fills the fields that Pixel and the assertions read.
 */
using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Numbers;

/// <summary>Where the painter draws a touched number and its word on the display, in window pixels at 540x960.</summary>
public sealed class NumberLayoutTests : IDisposable
{
    // The one-line words keep 29 px below and 21 above: a word on two lines may come a little closer.
    const float LeastMargin = 18;
    const float LeastGap = 10;

    /// <summary>
    /// Filled by Touch and released by Dispose; xUnit builds a new instance for each case, so no
    /// run is shared between cases.
    /// </summary>
    ToyRun? run;
    Painting? painting;

    [Theory]
    [InlineData("pt", 1, 1)]
    [InlineData("pt", 54, 2)]
    [InlineData("ru", 88, 2)]
    [InlineData("ru", 98, 2)]
    [InlineData("ar", 98, 1)]
    [InlineData("fr", 97, 2)]
    public void The_number_and_its_word_keep_the_display_s_margins_and_a_gap_between(string lingua, int number, int lines)
    {
        var (numeral, word) = Touch(lingua, number);
        Assert.Equal(lines, painting!.Layout.Of(word.Get<TextLabel>()!).Shaped.Lines.Count);
        var display = run!.World.Find(Scene.Display)!;
        // Scene heights grow upwards and window pixels downwards, so adding half the display's
        // height gives the top edge, which is the smaller pixel Y.
        var top = Pixel(display, new Vector2(0, PhoneLayout.DisplayCentreY + PhoneLayout.DisplaySize.Y / 2)).Y;
        var bottom = Pixel(display, new Vector2(0, PhoneLayout.DisplayCentreY - PhoneLayout.DisplaySize.Y / 2)).Y;
        var (numeralInk, wordInk) = (painting.Covered(numeral), painting.Covered(word));
        var (numeralTop, numeralBottom) = (numeralInk.Min(p => p.Y), numeralInk.Max(p => p.Y));
        var (wordTop, wordBottom) = (wordInk.Min(p => p.Y), wordInk.Max(p => p.Y));
        Assert.True(numeralTop - top >= LeastMargin, $"the number starts {numeralTop - top} px below the display's top");
        Assert.True(wordTop - numeralBottom >= LeastGap, $"the word starts {wordTop - numeralBottom} px below the number");
        Assert.True(bottom - wordBottom >= LeastMargin, $"the word ends {bottom - wordBottom} px above the display's bottom");
    }

    [Theory]
    [InlineData("pt", 5)]
    [InlineData("it", 2)]
    [InlineData("it", 4)]
    [InlineData("it", 8)]
    [InlineData("it", 10)]
    [InlineData("it", 13)]
    [InlineData("de", 10)]
    public void A_word_stored_with_a_trailing_space_is_drawn_centred_on_its_letters(string lingua, int number)
    {
        var (_, word) = Touch(lingua, number);
        Assert.EndsWith(" ", word.Get<TextLabel>()!.Text);
        var ink = painting!.Covered(word);
        // A space leaves no ink, so this is the middle of the letters alone: ink from 200 to 341
        // gives 270.5. If the trailing space counted in the centring, the letters would sit half
        // its width to the side.
        var middle = (ink.Min(p => p.X) + ink.Max(p => p.X)) / 2f;
        var centre = Pixel(word, Vector2.Zero).X;
        Assert.True(MathF.Abs(middle - centre) <= 1.5f, $"the letters' middle is {middle - centre} px from the word's centre");
    }

    (SceneObject Numeral, SceneObject Word) Touch(string lingua, int number)
    {
        run = new ToyRun(lingua);
        painting = new Painting(run);
        NumberTouch.Show(run, number);
        var holder = Scene.Holder(run.World)!;
        return (holder.letraobj!, holder.animacaoobj!);
    }

    Vector2 Pixel(SceneObject o, Vector2 local) => painting!.Pixel(Vector2.Transform(local, o.WorldMatrix));

    public void Dispose()
    {
        // Either field is still null if Touch failed early. The painting was built on the run, so
        // it goes first.
        painting?.Dispose();
        run?.Dispose();
    }
}
