/*
 * Holds whichever of five pad keys a game has for a second each, leaves it alone for five more,
 * and expects no exceptions.
 */
namespace ToyPhone.Toy.Tests.Games;

public class SmokeTests
{
    [Theory]
    [InlineData("pong")]
    [InlineData("cobrinha")]
    [InlineData("tetris")]
    [InlineData("corrida")]
    [InlineData("carrojogo")]
    public void Each_game_plays_a_while(string game)
    {
        var run = ToyRun.Game(game);
        foreach (var key in new[] { "bt2", "bt4", "bt5", "bt6", "bt8" })
            if (run.World.Find(key) != null)
                run.Hold(key, 1);
        run.Wait(5);
        run.NothingThrown();
    }
}
