using SkiaSharp;
using ToyPhone.Desktop;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests;

/// <summary>Words a native reader writes otherwise than a word-for-word table would, as the screens show them.</summary>
public class ShownWordsTests
{
    [Theory]
    // The titles, as their recordings say them; Spanish capitals keep their accents.
    [InlineData("es", "bt3", "title", "FORMAS GEOMÉTRICAS")]
    [InlineData("es", "bt12", "title", "MINIJUEGOS")]
    [InlineData("it", "bt12", "title", "MINIGIOCHI")]
    [InlineData("ru", "bt12", "title", "МИНИ-ИГРЫ")]
    [InlineData("el", "bt4", "title", "ΧΡΩΜΑΤΑ")]
    [InlineData("el", "bt6", "title", "ΖΩΑ")]
    [InlineData("hi", "bt1", "title", "वर्णमाला")]
    [InlineData("hi", "bt6", "title", "जानवर")]
    [InlineData("zh", "bt2", "title", "数字")]
    // French compounds below a hundred are hyphenated, with "et" before un and onze.
    [InlineData("fr", "bt2 bt12 bt12 bt1", "word", "VINGT ET UN")]
    [InlineData("fr", "bt2 bt12 bt12 bt2", "word", "VINGT-DEUX")]
    [InlineData("fr", "bt2 bt12*7 bt1", "word", "SOIXANTE ET ONZE")]
    [InlineData("fr", "bt2 bt12*7 bt2", "word", "SOIXANTE-DOUZE")]
    [InlineData("fr", "bt2 bt12*7 bt9", "word", "SOIXANTE-DIX-NEUF")]
    [InlineData("fr", "bt2 bt12*8 bt1", "word", "QUATRE-VINGT-UN")]
    [InlineData("fr", "bt2 bt12*8 bt8", "word", "QUATRE-VINGT-HUIT")]
    [InlineData("fr", "bt2 bt12*9 bt9", "word", "QUATRE-VINGT-DIX-NEUF")]
    [InlineData("en", "bt2 bt12 bt12 bt1", "word", "TWENTY-ONE")]
    [InlineData("en", "bt2 bt12*9 bt9", "word", "NINETY-NINE")]
    // German capitals have a capital sharp s.
    [InlineData("de", "bt2 bt12 bt12 bt11", "word", "DREIẞIG")]
    [InlineData("de", "bt2 bt12*3 bt9", "word", "NEUNUNDDREIẞIG")]
    [InlineData("hi", "bt2 bt12*3 bt3", "word", "तैंतीस")]
    [InlineData("hi", "bt2 bt12*9 bt2", "word", "बयानवे")]
    // The Greek kappa is a Greek capital on its key and on the display.
    [InlineData("el", "bt1", "bt11", "Κ")]
    [InlineData("el", "bt1 bt11", "letter", "Κ")]
    // The gate asks the child to fetch a grown-up.
    [InlineData("zh", "btconfig", "pergunta", "请找大人帮忙")]
    public void A_screen_shows_the_word_a_native_reader_writes(string lingua, string touches, string where, string shown)
    {
        var run = new ToyRun(lingua).Home();
        foreach (var touch in touches.Split(' '))
        {
            var (key, times) = touch.Split('*') is [var k, var n] ? (k, int.Parse(n, System.Globalization.CultureInfo.InvariantCulture)) : (touch, 1);
            for (var i = 0; i < times; i++)
            {
                run.Tap(key);
                run.Wait(0.5f);
            }
        }
        var label = where switch
        {
            "title" => run.Object("titulo").Child(0).Get<TextLabel>()!,
            "word" => run.Secondary()!.Get<TextLabel>()!,
            "letter" => run.Shown()!.Get<TextLabel>()!,
            _ => run.Label(where),
        };
        Assert.Equal(shown, label.Text);
        using var fonts = new FontSet(ToyRun.Baked);
        foreach (var (script, text) in ScriptRuns.Split(shown))
        {
            using var font = new SKFont(fonts.For(script).Face);
            Assert.True(font.ContainsGlyphs(text.Replace(" ", "")), $"the {script} face lacks a letter of {text}");
        }
    }
}
