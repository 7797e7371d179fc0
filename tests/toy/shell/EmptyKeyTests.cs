using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Shell;

/// <summary>A key that holds nothing has one dimmed look on every panel, and a key that holds something never has it.</summary>
public class EmptyKeyTests
{
    /// <summary>The keys of the shown panels, by name, that wear the empty look; each wears all of it, and nothing else.</summary>
    static List<string> EmptyLooking(ToyRun run)
    {
        var empty = new List<string>();
        foreach (var key in run.World.AllObjects().Where(o => o.ActiveInHierarchy && o.Get<EmptyKey>() != null))
        {
            var cap = key.Get<Picture>()!;
            if (cap.Sprite?.Name != Keys.EmptySprite)
            {
                Assert.False(key.Get<EmptyKey>()!.IsEmpty, $"{key.Name} says it is empty but shows {cap.Sprite?.Name}");
                continue;
            }
            Assert.Equal((Colour.White, "", 1), (cap.Tint, Keys.Label(key)!.Text, key.Children.Count));
            empty.Add(key.Name);
        }
        return empty;
    }

    [Theory]
    [InlineData("bt1", new string[0])]
    [InlineData("bt2", new string[0])]
    [InlineData("bt3", new[] { "bt10", "bt12" })]
    [InlineData("bt4", new string[0])]
    [InlineData("bt5", new string[0])]
    [InlineData("bt6", new string[0])]
    [InlineData("bt7", new string[0])]
    [InlineData("bt8", new string[0])]
    [InlineData("bt9", new string[0])]
    [InlineData("bt10", new string[0])]
    [InlineData("bt11", new[] { "bt10", "bt12" })]
    [InlineData("bt12", new string[0])]
    public void Only_the_keys_that_hold_nothing_look_empty_on_each_screen(string homeKey, string[] empty)
    {
        var run = ToyRun.Opened(homeKey, "pt");
        Assert.Equal(empty, EmptyLooking(run).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_calculator_and_the_home_menu_have_no_empty_key()
    {
        var run = new ToyRun("pt").Home();
        Assert.Empty(EmptyLooking(run));
        run.Tap("bt12");
        run.Wait(1);
        run.Tap("bt12");
        run.Wait(0.5f);
        Assert.NotNull(run.World.Find(ToyPhone.Toy.Numbers.botoes_calculadora.Instance));
        Assert.Empty(EmptyLooking(run));
    }

    [Theory]
    [InlineData("ru", 7)]
    [InlineData("el", 6)]
    [InlineData("pt", 4)]
    [InlineData("ar", 2)]
    public void The_alphabets_last_page_dims_the_keys_it_has_no_letter_for_and_the_first_page_lights_them_again(string lingua, int empty)
    {
        var run = ToyRun.Opened("bt1", lingua);
        // One page back from the first is the last; Arabic pages the other way round.
        var (back, on) = lingua == "ar" ? ("bt12", "bt10") : ("bt10", "bt12");
        run.Tap(back);
        Assert.Equal(empty, EmptyLooking(run).Count);
        run.Tap(on);
        Assert.Empty(EmptyLooking(run));
    }
}
