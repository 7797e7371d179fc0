/*
 * Drives the numbers screen through its keys and compares the number, word, key labels and sounds
 * with NumberWords and Phrasebook. Most tests open the screen with ToyRun.Opened, tap, then read
 * Shown for the number and Secondary for its word. Sounds hands over what has played since it was
 * last read, so tests call it once just to drop earlier sounds before the touch they check. The
 * last test needs no screen and goes through the words and recordings directly.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Alphabet;
using ToyPhone.Toy.Numbers;

namespace ToyPhone.Toy.Tests.Numbers;

public class NumbersTests
{
    /// <summary>
    /// The code "xx" is not one of the toy's languages: the screen must still open, with the
    /// English word.
    /// </summary>
    [Theory]
    [InlineData("pt", "UM")]
    [InlineData("fr", "UN")]
    [InlineData("el", "ΕΝΑΣ")]
    [InlineData("zh", "一")]
    [InlineData("xx", "ONE")]
    public void The_screen_opens_on_1_with_its_word_and_the_first_page(string lingua, string word)
    {
        var run = ToyRun.Opened("bt2", lingua);
        Assert.Equal("1", run.Shown()!.Get<TextLabel>()!.Text);
        Assert.Equal(word, run.Secondary()!.Get<TextLabel>()!.Text);
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8", "9", "10"],
            Keypad.LetterKeys.Select(k => run.Text(k)));
        // The arrows carry the number each would lead to, so on 1 they read 2 and 0.
        Assert.Equal("2", run.Text("avancar"));
        Assert.Equal("0", run.Text("voltar"));
        Assert.Empty(run.World.Thrown);
    }

    /// <summary>
    /// The numbers form a ring of 101, from 0 to 100. From 1, one step back shows 0, whose own back
    /// arrow then reads 100; a second step shows 100, whose forward arrow reads 0.
    /// </summary>
    [Fact]
    public void The_arrows_step_round_through_0_and_100_and_each_number_says_itself()
    {
        var run = ToyRun.Opened("bt2", "en");
        run.Tap("voltar");
        Assert.Equal("0", run.Shown()!.Get<TextLabel>()!.Text);
        Assert.Equal("ZERO", run.Secondary()!.Get<TextLabel>()!.Text);
        Assert.Contains("abc/Resources/n0_en", run.Sounds());
        Assert.Equal("100", run.Text("voltar"));
        Assert.Equal("1", run.Text("avancar"));

        run.Tap("voltar");
        Assert.Equal("ONE HUNDRED", run.Secondary()!.Get<TextLabel>()!.Text);
        Assert.Equal("0", run.Text("avancar"));
        Assert.Empty(run.World.Thrown);
    }

    [Fact]
    public void An_arrow_touched_right_after_the_number_changed_shows_its_own_word()
    {
        var run = ToyRun.Opened("bt2", "pt");
        // Two presses in consecutive frames: the arrow's label has moved on, its looked-up word not yet.
        run.Press("avancar");
        run.Up();
        run.Press("avancar");
        run.Release();
        // The expected word is worked out from the number on the display, so the test checks that
        // the two agree and not which number the second press reaches.
        var number = run.Shown()!.Get<TextLabel>()!.Text;
        Assert.Equal(TextCase.Upper(NumberWords.Of("pt", number)!), run.Secondary()!.Get<TextLabel>()!.Text);
    }

    /// <summary>
    /// A page holds ten numbers and the pages go round. One step back from 1-10 gives 91-100, so
    /// bt1 reads 91; ten steps forward come back to 1-10; two steps forward give 21-30, where bt11,
    /// the last number key, reads 30.
    /// </summary>
    [Theory]
    [InlineData("pt", "bt10", 1, "bt1", "91")]
    [InlineData("pt", "bt12", 10, "bt1", "1")]
    [InlineData("pt", "bt12", 2, "bt11", "30")]
    public void The_page_keys_relabel_the_keys_and_leave_the_number_shown(string lingua, string key, int presses,
        string probe, string label)
    {
        var run = ToyRun.Opened("bt2", lingua);
        for (var i = 0; i < presses; i++)
            run.Tap(key);
        Assert.Equal(label, run.Text(probe));
        Assert.Equal("1", run.Shown()!.Get<TextLabel>()!.Text);
        // Drops the sounds of the page keys, so that the check below hears only the number
        // touched. In the case that comes back to page one, the key repeats the 1 already shown
        // and must still play it.
        run.Sounds();
        run.Tap(probe);
        Assert.Equal(label, run.Shown()!.Get<TextLabel>()!.Text);
        Assert.Equal(["abc/Resources/n" + label], run.Sounds());
    }

    /// <summary>
    /// The text is compared exactly as NumberWords.Of returns it, with its case and trailing space:
    /// "Due " keeps the space and "cuarenta y cinco" its small c. The screen's capitals are checked
    /// separately below.
    /// </summary>
    [Theory]
    [InlineData("fr", 1, "Un")]
    [InlineData("fr", 89, "Quatre-vingt-neuf")]
    [InlineData("fr", 88, "Quatre-vingt-huit")]
    [InlineData("fr", 71, "Soixante et onze")]
    [InlineData("fr", 97, "Quatre-vingt-dix-sept")]
    [InlineData("it", 3, "Tre")]
    [InlineData("it", 21, "Ventuno")]
    [InlineData("it", 33, "Trentatré")]
    [InlineData("it", 2, "Due ")]
    [InlineData("es", 26, "Veintiséis")]
    [InlineData("es", 27, "Veintisiete")]
    [InlineData("es", 81, "Ochenta y uno")]
    [InlineData("es", 45, "cuarenta y cinco")]
    [InlineData("in", 100, "Seratus")]
    [InlineData("in", 37, "Tiga puluh tujuh")]
    [InlineData("in", 12, "Dua belas")]
    [InlineData("el", 53, "Πενήντα τρία")]
    [InlineData("el", 54, "Πενήντα τέσσερα")]
    [InlineData("el", 26, "Εικοσι εξι")]
    [InlineData("ar", 3, "ثلاثة")]
    [InlineData("ar", 8, "ثمانية")]
    [InlineData("ar", 30, "ثلاثون")]
    [InlineData("ar", 21, "واحد وعشرون")]
    [InlineData("ar", 92, "اثنان وتسعون")]
    [InlineData("pt", 5, "Cinco ")]
    [InlineData("pt", 33, "Trinta e três")]
    [InlineData("de", 37, "Siebenunddreißig")]
    [InlineData("de", 21, "Einundzwanzig")]
    [InlineData("ru", 31, "Тридцать один")]
    [InlineData("zh", 11, "十一")]
    [InlineData("zh", 99, "九十九")]
    [InlineData("hi", 99, "निन्यानवे")]
    public void Number_words_are_right_including_the_mended_ones(string lingua, int number, string word) =>
        Assert.Equal(word, NumberWords.Of(lingua, number.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// The expected text is what the display shows, in capitals where the script has them. The same
    /// text must match the recording's phrasebook row, so a changed word has to change in both
    /// places.
    /// </summary>
    [Theory]
    [InlineData("zh", 100, "一百")]
    [InlineData("el", 27, "ΕΙΚΟΣΙ ΕΦΤΑ")]
    [InlineData("el", 36, "ΤΡΙΑΝΤΑ ΕΞΙ")]
    [InlineData("el", 48, "ΣΑΡΑΝΤΑ ΟΚΤΩ")]
    [InlineData("el", 84, "ΟΓΔΟΝΤΑ ΤΕΣΣΕΡΑ")]
    [InlineData("in", 13, "TIGA BELAS")]
    [InlineData("in", 15, "LIMA BELAS")]
    [InlineData("in", 16, "ENAM BELAS")]
    [InlineData("in", 30, "TIGA PULUH")]
    [InlineData("in", 37, "TIGA PULUH TUJUH")]
    [InlineData("ar", 43, "ثلاثة وأربعون")]
    [InlineData("ar", 46, "ستة وأربعون")]
    [InlineData("ar", 47, "سبعة وأربعون")]
    [InlineData("ar", 48, "ثمانية وأربعون")]
    [InlineData("ar", 55, "خمسة وخمسون")]
    [InlineData("ar", 58, "ثمانية وخمسون")]
    [InlineData("ar", 62, "اثنان وستون")]
    [InlineData("ar", 64, "أربع وستون")]
    [InlineData("ar", 68, "ثمانية وستون")]
    [InlineData("ar", 81, "واحد وثمانون")]
    [InlineData("ar", 92, "اثنان وتسعون")]
    [InlineData("ar", 93, "ثلاثة وتسعون")]
    [InlineData("ar", 94, "أربعة وتسعون")]
    [InlineData("ar", 96, "ستة وتسعون")]
    [InlineData("ar", 98, "ثمانية وتسعون")]
    [InlineData("hi", 65, "पैंसठ")]
    [InlineData("fr", 88, "QUATRE-VINGT-HUIT")]
    public void A_touched_number_shows_its_word_as_its_recording_says_it(string lingua, int number, string shown)
    {
        var run = ToyRun.Opened("bt2", lingua);
        // Counting from 1, the quotient gives the page and the remainder the key: 100 takes nine
        // page steps and index 9, the tenth key. Zero has no key and would give index -1, so it
        // can't be a case here.
        for (var page = 0; page < (number - 1) / 10; page++)
            run.Tap("bt12");
        run.Sounds();
        run.Tap(Keypad.LetterKeys[(number - 1) % 10]);
        Assert.Equal(number.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Shown()!.Get<TextLabel>()!.Text);
        Assert.Equal(shown, run.Secondary()!.Get<TextLabel>()!.Text);
        // One touch must play exactly one sound, the number's recording. Its phrasebook text is
        // put in capitals because the screen's word is.
        var recording = Assert.Single(run.Sounds());
        Assert.Equal(shown, TextCase.Upper(Phrasebook.Text(recording)!));
    }

    [Fact]
    public void Every_number_has_a_word_and_a_recording_in_every_language()
    {
        var run = new ToyRun("pt");
        foreach (var code in ToyPhone.Toy.Shell.Lang.Codes)
        {
            // Recordings.Number is given the world and the label but no language, so the language
            // has to be set here for the path to follow the loop. NumberWords.Of is given the code
            // directly.
            run.Settings.SetText("lingua", code);
            for (var n = 0; n <= 100; n++)
            {
                // The label is the key for both the word and the recording, so its form must not
                // depend on the machine's culture.
                var label = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
                var word = NumberWords.Of(code, label);
                Assert.False(string.IsNullOrWhiteSpace(word), $"{code} {n}");
                var path = Recordings.Number(run.World, label);
                Assert.True(Phrasebook.RecordingExists(path), path);
                // The recording was made from its phrasebook row, which keeps no trailing space.
                Assert.Equal(word.TrimEnd(), Phrasebook.Text(path));
            }
        }
        // Labels must match exactly: a leading zero or a number past 100 gives null, not the
        // nearest word and not an exception.
        Assert.Null(NumberWords.Of("pt", "07"));
        Assert.Null(NumberWords.Of("pt", "101"));
    }
}
