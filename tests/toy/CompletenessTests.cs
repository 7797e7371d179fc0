/*
 * Takes each language's run from the shared walk and fails with a full list if the walk got stuck,
 * missed a resource or threw.
 */
namespace ToyPhone.Toy.Tests;

public class CompletenessTests
{
    public static TheoryData<string> Languages => [.. Walk.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_screen_page_key_item_and_game_loads_everything_it_asks_for(string lingua)
    {
        var walk = Walk.All.Runs[lingua];
        // Stuck comes first because a walk that stopped early has not asked for everything, so an
        // empty Missing would prove little.
        Assert.True(walk.Stuck.Count == 0, "stuck: " + string.Join("\n", walk.Stuck));
        Assert.True(walk.Missing.Count == 0, "missing: " + string.Join("\n", walk.Missing));
        Assert.True(walk.Thrown.Count == 0, "thrown: " + string.Join("\n", walk.Thrown));
    }
}
