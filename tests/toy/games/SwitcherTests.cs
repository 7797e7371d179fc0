/*
 * Walks from game to game with the arrow keys, starting from the home menu, and leaves through the
 * call key. After each tap a short wait lets the switch finish before the playfield is looked up
 * by name. The emoji chat is tested apart, because its arrows do something else.
 */
namespace ToyPhone.Toy.Tests.Games;

public class SwitcherTests
{
    /// <summary>
    /// `keys` and `fields` run in parallel: fields[i] is the playfield expected after keys[i]. The
    /// first case crosses the end of the list, from space forwards to corrida and back again.
    /// </summary>
    [Theory]
    [InlineData("bt9", "mario(Clone)", new[] { "avancar", "avancar", "voltar", "voltar" },
        new[] { "space(Clone)", "corrida(Clone)", "space(Clone)", "mario(Clone)" })]
    [InlineData("bt4", "tanque(Clone)", new[] { "avancar", "voltar", "voltar", "avancar" },
        new[] { "helicoptero(Clone)", "tanque(Clone)", "cobrinha(Clone)", "tanque(Clone)" })]
    public void The_switcher_steps_through_these_games_both_ways(string menuKey, string first, string[] keys, string[] fields)
    {
        var run = new ToyRun().Home();
        run.Tap("bt12");
        run.Tap(menuKey);
        run.Wait(0.2f);
        Assert.NotNull(run.World.Find(first));
        for (var i = 0; i < keys.Length; i++)
        {
            run.Tap(keys[i]);
            run.Wait(0.2f);
            Assert.NotNull(run.World.Find(fields[i]));
        }
        run.Tap("ligar");
        run.Wait(0.2f);
        Assert.NotNull(run.World.Find("botoesjogos(Clone)"));
        Assert.Null(run.World.Find(fields[^1]));
        Assert.Empty(run.World.Thrown);
    }

    [Fact]
    public void The_emoji_chat_opens_from_the_games_menu_and_its_arrows_send_instead_of_switching()
    {
        var run = new ToyRun().Home();
        run.Tap("bt12");
        run.Tap("bt2");
        run.Wait(0.2f);
        run.Tap("avancar");
        // The chat is still open and a new message object exists, so the arrow sent a face and did
        // not switch.
        Assert.NotNull(run.World.Find("emojis(Clone)"));
        Assert.NotNull(run.World.Find("emojipessoasubir"));
        run.Wait(1);
        run.Tap("ligar");
        run.Wait(0.2f);
        Assert.NotNull(run.World.Find("botoesjogos(Clone)"));
        Assert.Null(run.World.Find("emojis(Clone)"));
        Assert.Empty(run.World.Thrown);
    }
}
