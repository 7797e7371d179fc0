using ToyPhone.Platform;
using ToyPhone.Toy.Games;
using ToyPhone.Toy.Games.Blocks;
using ToyPhone.Toy.Games.Car;
using ToyPhone.Toy.Games.Snake;

namespace ToyPhone.Toy.Tests.Games;

/// <summary>Ten minutes of a toddler on the keys, at slow, usual and very fast frame rates.</summary>
public class SoakTests
{
    const float Minutes = 10;
    const int MostObjects = 600;
    static readonly string[] Keys = ["bt2", "bt4", "bt5", "bt6", "bt8"];

    /// <summary>After the soak: one check per game that it still answers.</summary>
    static readonly Dictionary<string, Action<ToyRun>> StillPlays = new()
    {
        ["pong"] = run => Assert.True(run.Behaviour<Body>("bolapong").Velocity.Length() > 1),
        ["cobrinha"] = run =>
        {
            run.Tap("bt5");
            run.Tap("bt6");
            var x = run.Object("cobrinha_personagem").LocalPosition.X;
            run.Wait(movimento_cobrinha.StepSeconds * 2);
            Assert.NotEqual(x, run.Object("cobrinha_personagem").LocalPosition.X);
        },
        ["tetris"] = run =>
        {
            run.Wait(1);
            Assert.NotNull(run.World.Find(peca_tetris.Falling));
            // Every landed block is counted in the row it stands in.
            foreach (var block in run.World.AllObjects().Where(o => o.Name == peca_tetris.Landed))
                Assert.Contains(peca_tetris.Rows, r => r.Snap == block.LocalPosition.Y);
            Assert.All(run.World.AllObjects().Where(o => o.Get<peca_tetris>() != null),
                b => Assert.InRange(b.LocalPosition.Y, peca_tetris.Rows[0].Snap - 0.001f, 4));
        },
        ["corrida"] = run => Assert.Contains(run.World.AllObjects(), o => o.Name == "faixa_corrida(Clone)"),
        ["carrojogo"] = run =>
        {
            run.Hold("bt6", 0.5f);
            Assert.True(run.Behaviour<jogo_carro>("cidade0-01").velocidade > 0);
        },
    };

    public static TheoryData<string, float> Cases()
    {
        var data = new TheoryData<string, float>();
        foreach (var game in StillPlays.Keys)
            foreach (var fps in new[] { 30f, 60f, 300f })
                data.Add(game, fps);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Ten_minutes_of_random_keys_leave_the_game_playing(string game, float fps)
    {
        var run = ToyRun.Game(game, seed: (int)fps);
        var random = new Random(game.Length * 31 + (int)fps);
        var end = run.World.Time + Minutes * 60;
        while (run.World.Time < end)
        {
            var key = Keys[random.Next(Keys.Length)];
            if (run.World.Find(key) != null)
                run.Hold(key, random.Next(1, 40) / 10f * (random.Next(4) == 0 ? 1 : 0.1f), fps);
            run.Wait(random.Next(0, 20) / 10f, fps);
            Assert.InRange(run.World.ObjectCount, 0, MostObjects);
        }
        run.NothingThrown();
        StillPlays[game](run);
        run.NothingThrown();
    }

    static readonly string[] ChatKeys = ["bt1", "bt3", "bt5", "bt9", "bt10", "bt11", "bt12", "avancar", "voltar"];

    public static TheoryData<string, float> Soaks()
    {
        var data = new TheoryData<string, float>();
        foreach (var game in new[] { "helicoptero", "emojis", "space", "tanque", "mario" })
            foreach (var fps in new[] { 30f, 60f, 300f })
                data.Add(game, fps);
        return data;
    }

    [Theory]
    [MemberData(nameof(Soaks))]
    public void A_minute_of_random_keys_leaves_the_game_playing_and_tidy(string name, float fps)
    {
        var game = ToyRun.Game(name);
        var keys = name == "emojis" ? ChatKeys : Keys;
        game.Mash(keys, 60, fps, seed: 7);
        game.Wait(3, fps);
        Assert.Empty(game.World.Thrown);
        Assert.NotNull(game.World.Find(GameTable.ByName(name).PlayfieldInstance));
        // Shots, shells, explosions, faces and sounds come and go; nothing piles up.
        Assert.InRange(game.World.AllObjects().Count(), 1, 400);
    }
}
