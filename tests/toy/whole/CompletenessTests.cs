/*
 * Takes each language's walk through the toy and fails if it lists anything as stuck, missing or
 * thrown.
 */
namespace ToyPhone.Toy.Tests.Whole;

public class CompletenessTests
{
    public static TheoryData<string> Languages => [.. Walk.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_screen_page_key_item_and_game_loads_everything_it_asks_for(string lingua)
    {
        var walk = Walk.All.Runs[lingua];
        Assert.Empty(walk.Stuck);
        Assert.Empty(walk.Missing);
        Assert.Empty(walk.Thrown);
    }
}
