/*
 * Checks the way into a game from the games menu, across to its neighbours and back out, by
 * tapping keys and then looking objects up by name. Two pieces of state tie it together: `jogo` in
 * the shared GameSwitch, the number of the chosen game, and `jogoobj` on telasprite2, the
 * playfield that was opened. A switch has to move the number, the keypad and the playfield
 * together, so the tests look for what should be gone as well as for what should be there.
 */
using System.Numerics;
using ToyPhone.Toy.Games;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Tests.Games;

public class GamesMenuTests
{
    [Theory]
    [InlineData("bt1", "corrida", 1)]
    [InlineData("bt3", "cobrinha", 3)]
    [InlineData("bt6", "carrojogo", 6)]
    [InlineData("bt7", "pong", 7)]
    [InlineData("bt8", "tetris", 8)]
    public void A_game_key_opens_its_keypad_and_playfield_and_closes_the_menu(string key, string game, int id)
    {
        var run = ToyRun.GamesMenu();
        run.Tap(key);

        var keypad = run.Object("botoes" + game + "(Clone)");
        var playfield = run.Object(game + "(Clone)");
        Assert.Equal("Canvas", keypad.Parent!.Name);
        Assert.Equal("telasprite2", playfield.Parent!.Name);
        // The playfield must sit unmoved and unscaled under telasprite2, because positions inside
        // it are read as local ones.
        Assert.Equal((Vector3.Zero, Vector3.One), (playfield.LocalPosition, playfield.LocalScale));
        Assert.Null(run.World.Find("botoesjogos(Clone)"));
        Assert.Equal(id, run.World.Shared<GameSwitch>().jogo);
        Assert.Same(playfield, run.Object("telasprite2").Get<trocajogo>()!.jogoobj);
        Assert.Contains("Sons/clique", run.Sounds());
        run.NothingThrown();
    }

    /// <summary>
    /// An object with the bare name "conta" is enough to act as a gate: while it exists, bt7 opens
    /// nothing and makes no click. It is destroyed before the call key is tapped, so the second
    /// half tests the way home without a gate.
    /// </summary>
    [Fact]
    public void The_menu_call_key_brings_the_home_menu_back_and_a_shown_gate_blocks_game_keys()
    {
        var run = ToyRun.GamesMenu();
        run.World.CreateObject("conta");
        run.Tap("bt7");
        Assert.Null(run.World.Find("pong(Clone)"));
        Assert.DoesNotContain("Sons/clique", run.Sounds());

        run.World.Destroy(run.World.Find("conta"));
        run.Wait(0.05f);
        run.Tap("ligar");
        Assert.NotNull(run.World.Find("botoesmenu(Clone)"));
        Assert.Null(run.World.Find("botoesjogos(Clone)"));
    }

    /// <summary>
    /// Numbers run from 1 to 10 and wrap: back from pong (7) gives 6, and back from corrida (1)
    /// gives 10. Unlike a game key in the menu, the arrows work while a gate object exists.
    /// </summary>
    [Theory]
    [InlineData("pong", "voltar", 6)]
    [InlineData("pong", "avancar", 8)]
    [InlineData("corrida", "voltar", 10)]
    [InlineData("tetris", "voltar", 7)]
    public void The_switcher_opens_the_neighbouring_game_even_behind_the_gate(string game, string key, int expected)
    {
        var run = ToyRun.Game(game);
        run.World.CreateObject("configuracoes");
        run.Tap(key);

        Assert.Equal(expected, run.World.Shared<GameSwitch>().jogo);
        Assert.Null(run.World.Find(game + "(Clone)"));
        Assert.Null(run.World.Find("botoes" + game + "(Clone)"));
        // The playfield is looked for when the number has a table entry and the catalog holds its
        // template; the number and the removal of the old game are checked either way.
        if (GameTable.ById(expected) is { } next && run.World.Options.Catalog.HasTemplate(next.PlayfieldTemplate))
            Assert.NotNull(run.World.Find(next.PlayfieldInstance));
        Assert.Single(run.Sounds(), s => s == "Sons/clique");
        run.NothingThrown();
    }

    [Theory]
    [InlineData("avancar", 1)]
    [InlineData("voltar", -1)]
    public void A_trip_round_the_switcher_comes_back_to_the_first_game(string key, int step)
    {
        var run = ToyRun.Game("corrida");
        var seen = new List<int>();
        for (var i = 0; i < trocajogo.GameCount; i++)
        {
            // An arrow switches games when it carries a trocajogo; where it has none, the number
            // is moved by hand and trocajogov is called to open that game.
            if (run.World.Find(key)?.Get<trocajogo>() != null)
                run.Tap(key);
            else
            {
                // The emoji chat's keys page its faces instead: leave it as its call key and the menu would.
                var shared = run.World.Shared<GameSwitch>();
                // Adding 9 before the remainder and 1 after it keeps the number in 1 to 10: from
                // 10 forwards, 20 % 10 + 1 = 1; from 1 backwards, 9 % 10 + 1 = 10.
                shared.jogo = (shared.jogo + step + 9) % 10 + 1;
                run.Object("telasprite2").Get<trocajogo>()!.trocajogov();
                run.Wait(0.05f);
            }
            seen.Add(run.World.Shared<GameSwitch>().jogo);
            run.Wait(0.3f);
        }
        // The start is game 1, so forwards gives 2, 3 ... 10, 1 and backwards 10, 9 ... 2, 1. The
        // 20 keeps the left side of % positive, since C# would otherwise give a negative remainder
        // for the backward trip.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => (i * step + step + 20) % 10 + 1), seen);
        Assert.NotNull(run.World.Find("corrida(Clone)"));
        Assert.Single(run.World.AllObjects(), o => o.Name == "corrida(Clone)");
        run.NothingThrown();
    }

    [Fact]
    public void A_game_call_key_returns_to_the_games_menu_and_leaves_the_switcher_pointing_at_the_closed_game()
    {
        var run = ToyRun.Game("pong");
        run.Tap("ligar");
        Assert.NotNull(run.World.Find("botoesjogos(Clone)"));
        Assert.Null(run.World.Find("pong(Clone)"));
        Assert.Null(run.World.Find("botoespong(Clone)"));
        // The reference is not cleared on closing: it still holds the old playfield, so a reader
        // has to ask IsDestroyed and not just compare with null.
        Assert.True(run.Object("telasprite2").Get<trocajogo>()!.jogoobj!.IsDestroyed);
    }

    [Fact]
    public void The_place_of_bt10_wears_the_calm_empty_look_of_the_other_panels_and_a_touch_there_does_nothing()
    {
        using var run = new ToyRun("pt");
        using var painting = new Painting(run);
        run.Home();
        // The shapes panel has no shape for its bt10.
        run.Tap("bt3");
        run.Wait(1);
        // The key's centre comes from the layout and goes through the canvas matrix, as there is
        // no key object here to ask for its position.
        var place = Vector2.Transform(new Vector2(PhoneLayout.ScreenKey(10).X, PhoneLayout.ScreenKey(10).Y), run.Object("Canvas").WorldMatrix);
        var pixel = painting.Pixel(place);
        using var shapes = painting.Paint();
        run.Tap("ligar");
        run.Home();
        run.Tap("bt12");
        run.Wait(1);
        using var games = painting.Paint();

        // Half a key's width in pixels, found by converting a second point half a key to the side.
        // The comparison covers 80% of it to each side and 50% of it up and down, which leaves out
        // the rim: with a half of 50, that is 40 and 25 pixels. Colours may differ by up to 24,
        // but a single pixel beyond that fails the test.
        var half = painting.Pixel(place + new Vector2(PhoneLayout.ScreenKeySize.X / 2, 0)).X - pixel.X;
        var unlike = 0;
        var seen = 0;
        for (var x = (int)(pixel.X - half * 0.8f); x <= pixel.X + half * 0.8f; x++)
            for (var y = (int)(pixel.Y - half * 0.5f); y <= pixel.Y + half * 0.5f; y++, seen++)
                if (Painting.Distance(games.GetPixel(x, y), shapes.GetPixel(x, y)) > 24)
                    unlike++;
        Assert.True(unlike == 0, $"{unlike} of {seen} pixels of bt10's place differ from the shapes panel's empty key");

        // Takes away the sounds started while the panels were opened, so that the empty list below
        // speaks for this touch alone.
        run.World.Audio.TakeStarted();
        run.TapAt(place);
        run.Wait(0.5f);
        Assert.NotNull(run.World.Find("botoesjogos(Clone)"));
        Assert.Empty(run.World.Audio.TakeStarted());
        Assert.Null(run.World.Input.HitTest(place)?.Get<ToyPhone.Platform.Behaviour>());
    }
}
