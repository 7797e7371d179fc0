using ToyPhone.Desktop;
using ToyPhone.Platform;
using ToyPhone.Toy.Alphabet;
using ToyPhone.Toy.Numbers;

namespace ToyPhone.Toy.Tests.Numbers;

/// <summary>How large the numbers, the dial pad and the calculator draw their texts, as the painter lays them out.</summary>
public sealed class DisplayTextSizeTests : IDisposable
{
    readonly SkiaPainter painter = new(ToyRun.Baked);

    float Drawn(ToyRun run, string name) => painter.Layout.DrawnSize(run.Label(name));

    [Fact]
    public void The_dial_pad_draws_a_short_number_large_and_shrinks_only_as_the_first_row_fills()
    {
        var run = ToyRun.Opened("bt8", "ru");
        var sizes = new List<float>();
        for (var i = 0; i < 42; i++)
        {
            run.Tap(i % 3 == 0 ? "bt11" : "bt8");
            sizes.Add(Drawn(run, Telephone.Rows));
        }
        // Three digits stand about half the screen's height; a full row of fourteen, less than half that.
        Assert.True(sizes[2] >= 2 * sizes[visor_telefone.PerRow - 1], $"3 digits at {sizes[2]}, 14 at {sizes[13]}");
        Assert.True(sizes[2] >= 2, $"3 digits at {sizes[2]} display units");
        for (var i = 1; i < sizes.Count; i++)
            Assert.True(sizes[i] <= sizes[i - 1] + 1e-4f, $"digit {i + 1} grew from {sizes[i - 1]} to {sizes[i]}");
        // Once a row is full, the next rows begin at the same size.
        Assert.All(sizes.Skip(visor_telefone.PerRow), s => Assert.Equal(sizes[visor_telefone.PerRow - 1], s, 3));
    }

    [Fact]
    public void The_calculator_draws_its_lines_as_tall_as_they_are_whatever_their_length()
    {
        var run = new ToyRun("el").Home();
        run.Tap("bt12");
        run.Wait(1);
        run.Tap("bt12");
        run.Wait(0.5f);
        run.Tap("bt9");
        var one = Drawn(run, "linha1");
        foreach (var key in new[] { "bt9", "bt9", "bt9", "bt9", "bt9", "bt12", "bt9", "bt9", "bt9", "bt9", "bt9", "bt9", "avancar" })
            run.Tap(key);
        Assert.Equal("1999998", run.Text("linha3"));
        // A digit is about a fifth of the paper's height, and six of them, or a seven-digit result, as tall as one.
        Assert.True(one >= 1, $"one digit at {one} display units");
        Assert.Equal(one, Drawn(run, "linha1"), 3);
        Assert.Equal(one, Drawn(run, "linha2"), 3);
        Assert.Equal(one, Drawn(run, "linha3"), 3);
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("el")]
    [InlineData("pt")]
    [InlineData("ar")]
    [InlineData("hi")]
    [InlineData("fr")]
    [InlineData("en")]
    [InlineData("de")]
    public void Number_words_keep_one_size_from_1_to_100(string lingua)
    {
        var run = ToyRun.Opened("bt2", lingua);
        var sizes = new Dictionary<string, float>();
        for (var page = 1; page <= 10; page++)
        {
            foreach (var key in Keypad.LetterKeys)
            {
                run.Tap(key);
                var word = run.Secondary()!.Get<TextLabel>()!;
                sizes[word.Text] = painter.Layout.DrawnSize(word);
            }
            run.Tap("bt12");
        }
        Assert.Equal(100, sizes.Count);
        var (smallest, largest) = (sizes.MinBy(s => s.Value), sizes.MaxBy(s => s.Value));
        Assert.True(largest.Value <= 1.15f * smallest.Value,
            $"\"{largest.Key}\" is drawn at {largest.Value}, \"{smallest.Key}\" at {smallest.Value}");
    }

    public void Dispose() => painter.Dispose();
}
