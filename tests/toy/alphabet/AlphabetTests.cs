/*
 * Plays the alphabet screen through real taps on a manual clock and checks what a child would see
 * and hear. A test builds its own run, usually already on the opened screen, taps keys by object
 * name, then reads the key labels, the big letter (Shown), its picture (Secondary) and the sounds
 * started. Sounds() empties the list it returns, so a call whose result is dropped clears earlier
 * sounds before the tap under test. Exceptions inside the toy are gathered in World.Thrown, which
 * is why many tests end by asserting that it is empty.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Alphabet;

namespace ToyPhone.Toy.Tests.Alphabet;

/// <summary>
/// The expected values rest on the keypad layout: ten letters a page, on bt1 to bt9 and bt11, with
/// bt10 turning back and bt12 on. Arabic is mirrored: bt10 turns on, bt12 turns back, and each row
/// runs right to left, so bt3 holds the first letter of a page and bt1 the third.
/// </summary>
public class AlphabetTests
{
    /// <summary>
    /// Several letters look alike but are different characters: the Greek and Russian rows need
    /// their own capital A, not the Latin one. In Arabic "avancar" shows the letter before and
    /// "voltar" the one after, so on the first letter "avancar" already wraps to the last, ي.
    /// </summary>
    [Theory]
    [InlineData("pt", "A", "0000ff", "_abelha(Clone)", "B", "Z")]
    [InlineData("hi", "A", "0000ff", "_maca(Clone)", "B", "Z")]
    [InlineData("el", "Α", "0000ff", "_vaca(Clone)", "Β", "Ω")]
    [InlineData("ar", "ا", "00ff00", "_leao(Clone)", "ي", "ب")]
    [InlineData("ru", "А", "0000ff", "_melancia(Clone)", "Б", "Я")]
    public void The_first_item_shows_the_first_letter_its_picture_and_its_neighbours(
        string lingua, string letter, string colour, string picture, string next, string previous)
    {
        var run = ToyRun.Opened("bt1", lingua);
        Assert.Equal(letter, run.Shown()!.Get<TextLabel>()!.Text);
        Assert.Equal("#" + colour, run.Shown()!.Get<TextLabel>()!.Colour.ToHex());
        Assert.Equal(picture, run.Secondary()!.Name);
        Assert.Equal(next, run.Text("avancar"));
        Assert.Equal(previous, run.Text("voltar"));
        Assert.Empty(run.World.Thrown);
    }

    /// <summary>
    /// Picture names stay Portuguese whatever the language: English B is a bee, hence _abelha. The
    /// page count picks the key's page: Spanish Ñ is the 15th letter, so one page on it is the
    /// fifth key, bt5.
    /// </summary>
    [Theory]
    [InlineData("en", 0, "bt2", "B", "abc/en/b", "_abelha(Clone)", "C", "A")]
    [InlineData("de", 0, "bt2", "B", "abc/Resources/b_de", "_bola(Clone)", "C", "A")]
    [InlineData("zh", 0, "bt2", "B", "abc/en/b", "_abelha(Clone)", "C", "A")]
    [InlineData("ru", 0, "bt2", "Б", "abc/ru/б", "_borboleta(Clone)", "В", "А")]
    [InlineData("ar", 0, "bt2", "ب", "abc/ar/ب", "_vaca(Clone)", "ا", "ت")]
    [InlineData("es", 1, "bt5", "Ñ", "abc/es/ñ", "_ema(Clone)", "O", "N")]
    [InlineData("it", 0, "bt9", "I", "abc/it/i", "_ilha(Clone)", "L", "H")]
    [InlineData("el", 0, "bt11", "Κ", "abc/el/κ", "_violao(Clone)", "Λ", "Ι")]
    public void A_letter_key_shows_says_and_pictures_its_letter(string lingua, int pages, string key, string letter,
        string recording, string picture, string next, string previous)
    {
        var run = ToyRun.Opened("bt1", lingua);
        for (var i = 0; i < pages; i++)
            run.Tap(lingua == "ar" ? "bt10" : "bt12");
        // Read after the page turns, because the same key carries another letter on each page.
        var keyColour = run.Label(key).Colour;
        run.Sounds();
        run.Tap(key);
        var shown = run.Shown()!.Get<TextLabel>()!;
        Assert.Equal(letter, shown.Text);
        Assert.Equal(keyColour, shown.Colour);
        Assert.Contains(recording, run.Sounds());
        Assert.Equal(picture, run.Secondary()!.Name);
        Assert.Equal(next, run.Text("avancar"));
        Assert.Equal(previous, run.Text("voltar"));
        Assert.Empty(run.World.Thrown);
    }

    [Theory]
    [InlineData("pt", 26)]
    [InlineData("en", 26)]
    [InlineData("es", 27)]
    [InlineData("fr", 26)]
    [InlineData("it", 21)]
    [InlineData("de", 26)]
    [InlineData("in", 26)]
    [InlineData("el", 24)]
    [InlineData("ar", 28)]
    [InlineData("ru", 33)]
    [InlineData("hi", 26)]
    [InlineData("zh", 26)]
    public void The_next_key_walks_the_whole_alphabet_with_a_picture_and_recordings_for_every_letter(
        string lingua, int letters)
    {
        var run = ToyRun.Opened("bt1", lingua);
        var first = run.Shown()!.Get<TextLabel>()!.Text;
        var seen = new HashSet<string>();
        // The opening letter is not put in the set beforehand, so it must come back exactly on the
        // last step. A shorter alphabet fails as a repeat, a longer one fails the comparison with
        // the first letter below.
        for (var i = 0; i < letters; i++)
        {
            run.Tap("avancar");
            var letter = run.Shown()!.Get<TextLabel>()!.Text;
            Assert.True(seen.Add(letter), $"{letter} came twice");
            var picture = run.Secondary();
            Assert.NotNull(picture);
            var sounds = run.Sounds().Where(s => s.StartsWith("abc/", StringComparison.Ordinal)).ToList();
            Assert.NotEmpty(sounds);
            Assert.All(sounds, s => Assert.True(Phrasebook.RecordingExists(s), $"no recording {s} for {letter}"));
            // The picture slides in, and Tap aims at where the object is at that moment, so it
            // gets time to arrive.
            run.Wait(0.5f);
            run.Tap(picture.Name);
            // Drops the leading underscore and the seven characters of "(Clone)": "_maca(Clone)"
            // gives "maca".
            var word = picture.Name[1..^7];
            Assert.True(Phrasebook.RecordingExists(Recordings.Word(run.World, word)), $"no recording of {word}");
        }
        Assert.Equal(first, run.Shown()!.Get<TextLabel>()!.Text);
        Assert.Empty(run.World.Thrown);
    }

    /// <summary>
    /// Portuguese has 26 letters on three pages, so three turns on return to A and one turn back
    /// lands on U, the 21st. Russian has 33 on four pages, so one turn back lands on Э, the 31st.
    /// In Arabic bt1 shows the third letter of the page: ش is the 13th and ل the 23rd.
    /// </summary>
    [Theory]
    [InlineData("pt", "bt12", 3, "A")]
    [InlineData("pt", "bt10", 1, "U")]
    [InlineData("ru", "bt10", 1, "Э")]
    [InlineData("ru", "bt12", 4, "А")]
    [InlineData("ar", "bt10", 1, "ش")]
    [InlineData("ar", "bt12", 1, "ل")]
    public void The_page_keys_turn_and_wrap_the_pages(string lingua, string key, int presses, string firstKey)
    {
        var run = ToyRun.Opened("bt1", lingua);
        for (var i = 0; i < presses; i++)
            run.Tap(key);
        Assert.Equal(firstKey, run.Text("bt1"));
    }

    /// <summary>
    /// Arabic has no case, so its letter must stay the same while still being said on each touch.
    /// </summary>
    [Theory]
    [InlineData("en", "bt2", "b", "abc/en/b")]
    [InlineData("el", "bt11", "κ", "abc/el/κ")]
    [InlineData("ar", "bt2", "ب", "abc/ar/ب")]
    public void Touching_the_big_letter_turns_its_case_and_says_it(string lingua, string key, string lower, string recording)
    {
        var run = ToyRun.Opened("bt1", lingua);
        run.Tap(key);
        var upper = run.Shown()!.Get<TextLabel>()!.Text;
        run.Sounds();
        // The letter is looked up again before each touch, so the test does not depend on the same
        // object staying on the display.
        run.Tap(run.Shown()!.Name);
        Assert.Equal(lower, run.Shown()!.Get<TextLabel>()!.Text);
        Assert.Equal([recording], run.Sounds());
        run.Tap(run.Shown()!.Name);
        Assert.Equal(upper, run.Shown()!.Get<TextLabel>()!.Text);
        Assert.Equal([recording], run.Sounds());
    }

    /// <summary>
    /// Variant 2 of a letter plays the recording ending in 2, while 1 plays the plain one. Spanish
    /// W with 5 also expects the plain recording.
    /// </summary>
    [Theory]
    [InlineData("pt", "let_e", 2, "bt5", "abc/pt/e2")]
    [InlineData("pt", "let_e", 1, "bt5", "abc/pt/e")]
    [InlineData("es", "let_y", 2, "Y", "abc/es/y2")]
    [InlineData("es", "let_w", 3, "W", "abc/es/w3")]
    [InlineData("es", "let_w", 5, "W", "abc/es/w")]
    public void Letter_names_follow_the_chosen_variants(string lingua, string setting, int value, string key, string recording)
    {
        var run = ToyRun.Opened("bt1", lingua);
        // Set while the screen is already open, so the choice must take effect without reopening
        // it.
        run.Settings.SetInt(setting, value);
        // A one-letter key stands for a letter on the third Spanish page, which starts at T, the
        // 21st: W is then the fourth key and Y the sixth.
        if (key.Length == 1)
        {
            run.Tap("bt12");
            run.Tap("bt12");
            key = key == "Y" ? "bt6" : "bt4";
        }
        run.Sounds();
        run.Tap(key);
        Assert.Contains(recording, run.Sounds());
    }

    [Theory]
    [InlineData("en", 2, "00ff00")]
    [InlineData("es", 15, "cc00ff")]
    [InlineData("el", 9, "24a3b2")]
    public void The_next_key_gives_its_letter_the_letter_colour(string lingua, int presses, string colour)
    {
        var run = ToyRun.Opened("bt1", lingua);
        for (var i = 0; i < presses; i++)
            run.Tap("avancar");
        // The "avancar" label names the following letter but wears the colour of the letter on
        // display.
        Assert.Equal("#" + colour, run.Shown()!.Get<TextLabel>()!.Colour.ToHex());
        Assert.Equal("#" + colour, run.Label("avancar").Colour.ToHex());
    }

    [Fact]
    public void The_picture_slides_in_says_its_word_and_the_call_key_clears_the_screen()
    {
        var run = ToyRun.Opened("bt1", "de");
        run.Wait(1);
        var picture = run.Secondary()!;
        // After a second the slide is over and the picture rests near x = 2.
        Assert.InRange(picture.LocalPosition.X, 1.99f, 2.05f);
        run.Tap(picture.Name);
        Assert.Equal(["abc/de/maca"], run.Sounds());
        Assert.Equal("clique", picture.Get<Animator>()!.State);

        run.Tap("ligar");
        Assert.NotNull(run.World.Find("botoesmenu(Clone)"));
        Assert.Null(run.World.Find(botoes_alfabeto.Instance));
        // Checked on the reference kept from before the call key, since the picture must go
        // together with the screen that made it.
        Assert.True(picture.IsDestroyed);
        Assert.Empty(run.World.Thrown);
    }

    /// <summary>
    /// The count is pinned, so adding or removing a picture word means changing 107 here, and a new
    /// word also needs its "abc/_" template.
    /// </summary>
    [Fact]
    public void Every_picture_word_has_a_template_and_the_table_holds_107()
    {
        var catalog = ToyGame.BuildCatalog();
        var words = Slots.AllWords().ToList();
        Assert.Equal(107, words.Count);
        Assert.All(words, w => Assert.True(catalog.HasTemplate("abc/_" + w), w));
    }

    /// <summary>
    /// "xx" is a language code the toy does not know. Only the absence of exceptions is checked,
    /// not what the screen shows.
    /// </summary>
    [Theory]
    [InlineData("xx", "pt", "bt1")]
    [InlineData("ru", "pt", "bt1")]
    [InlineData("ar", "el", "bt1")]
    [InlineData("pt", "xx", "bt2")]
    [InlineData("ru", "zh", "bt2")]
    public void An_unknown_language_or_a_change_of_language_on_an_open_screen_never_throws(string first, string then,
        string homeKey)
    {
        var run = ToyRun.Opened(homeKey, first);
        // For Russian, bt10 wraps back to the fourth page, which does not exist in Portuguese, so
        // the later switch leaves the screen on a page out of the new language's range.
        foreach (var key in new[] { "bt10", "bt3", "avancar" })
            run.Tap(key);
        run.Settings.SetText("lingua", then);
        foreach (var key in new[] { "bt12", "bt1", "avancar", "voltar", "bt12", "bt11" })
            run.Tap(key);
        Assert.Empty(run.World.Thrown);
    }

    [Theory]
    [InlineData("en", "C", "A")]
    [InlineData("el", "Γ", "Α")]
    [InlineData("ru", "В", "А")]
    [InlineData("ar", "ا", "ت")]
    public void A_letter_pressed_at_once_keeps_its_neighbours_after_the_opening_settles(string lingua, string next,
        string previous)
    {
        // Opened by hand so that bt2 is touched right after the screen appears. The wait then lets
        // any late opening step run, and it must not put back the first letter's neighbours.
        var run = new ToyRun(lingua).Home();
        run.Tap("bt1");
        run.Tap("bt2");
        run.Wait(0.3f);
        Assert.Equal(next, run.Text("avancar"));
        Assert.Equal(previous, run.Text("voltar"));
        // The next key leads on from the letter pressed.
        run.Tap("avancar");
        Assert.Equal(next, run.Shown()!.Get<TextLabel>()!.Text);
    }

    /// <summary>
    /// With one turn, Portuguese bt1, bt4 and bt6 are K, N and P. Two turns of bt12 in Arabic go
    /// backwards through three pages and end on the middle one.
    /// </summary>
    [Theory]
    [InlineData("pt", 1, "bt1", true)]
    [InlineData("pt", 1, "bt4", true)]
    [InlineData("pt", 1, "bt6", false)]
    [InlineData("ar", 2, "bt1", true)]
    [InlineData("pt", 0, "bt1", false)]
    public void Light_letters_get_a_firm_dark_edge_on_the_key_and_on_the_display(string lingua, int pages,
        string key, bool light)
    {
        var run = ToyRun.Opened("bt1", lingua);
        for (var i = 0; i < pages; i++)
            run.Tap("bt12");
        run.Tap(key);
        foreach (var label in new[] { run.Label(key), run.Shown()!.Get<TextLabel>()! })
        {
            Assert.Equal(light, label.OutlineColour.A == 1);
            // A firm edge is at least a tenth of the font size, so 5 for a size of 50; the small
            // allowance absorbs float rounding. Letters that are not light must stay below it.
            Assert.Equal(light, label.OutlineWidth >= label.FontSize * 0.1f - 1e-4f);
        }
    }
}
