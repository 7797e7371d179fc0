using ToyPhone.Platform;
using ToyPhone.Toy.Alphabet;

namespace ToyPhone.Toy.Tests;

/// <summary>Greek written in capitals drops the tonos and keeps the dialytika.</summary>
public class GreekCapitalsTests
{
    // The capitals with a tonos, and the two small letters with both marks, which have no single capital.
    const string Tonos = "ΆΈΉΊΌΎΏΐΰ";

    [Fact]
    public void No_text_the_toy_shows_in_greek_capitals_has_a_tonos()
    {
        // The walk sees every screen's title, keypad and settings panel in every language, but only the
        // first page's numbers: the other words are read by touching every number.
        var texts = Walk.All.Runs.Values.SelectMany(r => r.Texts).Concat(GreekNumberWordsShown()).ToHashSet();
        Assert.Contains("ΕΛΛΗΝΙΚΑ", texts);
        Assert.Contains("ΜΟΥΣΙΚΑ ΟΡΓΑΝΑ", texts);
        Assert.Contains("ΟΓΔΟΝΤΑ ΤΕΣΣΕΡΑ", texts);
        var accented = texts.Where(InGreekCapitals).Where(t => t.IndexOfAny(Tonos.ToCharArray()) >= 0).Order().ToList();
        Assert.True(accented.Count == 0, string.Join("\n", accented));
    }

    static IEnumerable<string> GreekNumberWordsShown()
    {
        var run = ToyRun.Opened("bt2", "el");
        var words = new List<string>();
        for (var page = 1; page <= 10; page++)
        {
            foreach (var key in Keypad.LetterKeys)
            {
                run.Tap(key);
                words.Add(run.Secondary()!.Get<TextLabel>()!.Text);
            }
            run.Tap("bt12");
        }
        Assert.Equal(100, words.Distinct().Count());
        return words;
    }

    static bool IsGreek(char c) => c is >= '\u0370' and <= '\u03FF' or >= '\u1F00' and <= '\u1FFF';

    // A text with Greek letters and no small one; ΐ and ΰ have no capital in the plain mapping, so they may stay.
    static bool InGreekCapitals(string text) =>
        text.Any(c => IsGreek(c) && char.IsLetter(c))
        && !text.Any(c => IsGreek(c) && char.IsLower(c) && c is not ('ΐ' or 'ΰ'));
}
