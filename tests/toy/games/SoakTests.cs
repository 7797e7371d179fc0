using ToyPhone.Platform;
using ToyPhone.Toy.Games;
using ToyPhone.Toy.Games.Blocks;
using ToyPhone.Toy.Games.Car;
using ToyPhone.Toy.Games.Emoji;
using ToyPhone.Toy.Games.Helicopter;
using ToyPhone.Toy.Games.Platformer;
using ToyPhone.Toy.Games.Snake;
using ToyPhone.Toy.Games.Space;
using ToyPhone.Toy.Games.Tank;

namespace ToyPhone.Toy.Tests.Games;

/// <summary>Ten minutes of a toddler on the keys of every game, at one frame rate.</summary>
public abstract class SoakTests(float fps)
{
    const float Minutes = 10;
    const int MostObjects = 400;
    /// <summary>
    /// How much more the second half of a soak may hold at its peak than the first: a board of blocks
    /// fills and empties, but what piles up grows without end.
    /// </summary>
    const float MostGrowth = 1.25f;
    const int MostGrowthFloor = 20;
    static readonly string[] Pad = ["bt2", "bt4", "bt5", "bt6", "bt8"];
    static readonly string[] ChatKeys = ["bt1", "bt3", "bt5", "bt9", "bt10", "bt11", "bt12", "avancar", "voltar"];

    // The character stands a little below its parent's height and jumps from the upper platform at most
    // about four units higher.
    const float LowestCharacter = -0.5f;
    const float HighestCharacter = 4.5f;
    const float Rounding = 1e-4f;

    static IEnumerable<SceneObject> Faces(ToyRun run) =>
        run.Object(EmojiAssets.PlayfieldInstance).Children.Where(m => m.Get<emoji_anim>() != null);

    static void InView(System.Numerics.Vector3 at)
    {
        Assert.InRange(at.X, Playfield.Left, Playfield.Right);
        Assert.InRange(at.Y, Playfield.Bottom, Playfield.Top);
    }

    /// <summary>Every landed block stands in a row, where it is counted.</summary>
    static void EveryLandedBlockIsCounted(ToyRun run)
    {
        foreach (var block in run.World.AllObjects().Where(o => o.Name == peca_tetris.Landed))
            Assert.Contains(peca_tetris.Rows, r => r.Snap == block.LocalPosition.Y);
    }

    /// <summary>Per game: what holds after every touch and pause of the soak.</summary>
    static readonly Dictionary<string, Action<ToyRun>> AlwaysHolds = new()
    {
        ["mario"] = run => Assert.InRange(run.Object(PlatformerAssets.Player).LocalPosition.Y, LowestCharacter, HighestCharacter),
        // A conversation shows the newest message and the one before it on each side; an older one
        // still on the display is stranded.
        ["emojis"] = run =>
        {
            var faces = Faces(run).ToList();
            Assert.InRange(faces.Count(f => f.Name == EmojiAssets.BotInstance), 0, 2);
            Assert.InRange(faces.Count(f => f.Name != EmojiAssets.BotInstance), 0, 2);
        },
        ["tetris"] = run =>
        {
            Assert.InRange(run.World.AllObjects().Count(o => o.Name == peca_tetris.Falling), 0, 1);
            EveryLandedBlockIsCounted(run);
        },
        ["pong"] = run =>
        {
            InView(run.Object("bolapong").LocalPosition);
            var paddle = run.Object("barra_player").LocalPosition;
            Assert.InRange(paddle.X, -3.2f - Rounding, 3.2f + Rounding);
            Assert.InRange(paddle.Y, -2.92f - Rounding, 1.95f + Rounding);
        },
        ["cobrinha"] = run => InView(run.Object("cobrinha_personagem").LocalPosition),
        ["space"] = run => InView(run.Object(SpaceAssets.Ship).LocalPosition),
        ["tanque"] = run =>
        {
            Assert.InRange(run.Object(TankAssets.PlayerTank).LocalPosition.X, Tracks.ChildLeast, Tracks.ChildMost);
            Assert.InRange(run.Object("tanque_inimigo").LocalPosition.X, Tracks.EnemyLeast, Tracks.EnemyMost);
        },
    };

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
            EveryLandedBlockIsCounted(run);
            Assert.All(run.World.AllObjects().Where(o => o.Get<peca_tetris>() != null),
                b => Assert.InRange(b.LocalPosition.Y, peca_tetris.Rows[0].Snap - 0.001f, 4));
        },
        ["corrida"] = run => Assert.Contains(run.World.AllObjects(), o => o.Name == "faixa_corrida(Clone)"),
        ["carrojogo"] = run =>
        {
            run.Hold("bt6", 0.5f);
            Assert.True(run.Behaviour<jogo_carro>("cidade0-01").velocidade > 0);
        },
        ["helicoptero"] = run =>
        {
            run.Press("bt6");
            run.Wait(0.5f);
            Assert.Equal(0.3f, run.Behaviour<carro_cenario>(HelicopterAssets.Background).velocidade);
            run.Release();
        },
        ["emojis"] = run =>
        {
            run.Wait(1);
            run.Tap("bt3");
            run.Wait(1.5f);
            Assert.True(run.Object(EmojiAssets.Newest).LocalPosition.Y > 2.5f);
            Assert.Equal(2, Faces(run).Count());
        },
        ["space"] = run =>
        {
            run.Sounds();
            run.Wait(1);
            Assert.Contains("Sons/space_tiro_laser", run.Sounds());
        },
        ["tanque"] = run =>
        {
            run.Sounds();
            run.Tap("bt5");
            Assert.Contains("Sons/tanque_atira", run.Sounds());
        },
        ["mario"] = run =>
        {
            run.Wait(3);
            run.Sounds();
            run.Tap("bt2");
            Assert.Contains("Sons/mario_jump", run.Sounds());
        },
    };

    /// <summary>Each game, played by two toddlers.</summary>
    public static TheoryData<string, int> Cases()
    {
        var data = new TheoryData<string, int>();
        foreach (var game in GameTable.All)
            foreach (var toddler in new[] { 0, 1 })
                data.Add(game.Name, toddler);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases), MemberType = typeof(SoakTests))]
    public void Ten_minutes_of_random_keys_leave_the_game_whole_and_playing(string game, int toddler)
    {
        var run = ToyRun.Game(game, seed: (int)fps + toddler);
        var random = new Random(game.Length * 31 + (int)fps + toddler * 1000);
        var keys = game == "emojis" ? ChatKeys : Pad;
        var half = run.World.Time + Minutes * 30;
        var end = run.World.Time + Minutes * 60;
        var (firstPeak, secondPeak) = (0, 0);
        var holds = AlwaysHolds.GetValueOrDefault(game);
        while (run.World.Time < end)
        {
            var key = keys[random.Next(keys.Length)];
            if (run.World.Find(key) != null)
                run.Hold(key, random.Next(1, 40) / 10f * (random.Next(4) == 0 ? 1 : 0.1f), fps);
            run.Wait(random.Next(0, 20) / 10f, fps);
            var count = run.World.ObjectCount;
            Assert.InRange(count, 0, MostObjects);
            if (run.World.Time < half)
                firstPeak = Math.Max(firstPeak, count);
            else
                secondPeak = Math.Max(secondPeak, count);
            run.NothingThrown();
            holds?.Invoke(run);
        }
        Assert.InRange(secondPeak, 0, firstPeak * MostGrowth + MostGrowthFloor);
        Assert.NotNull(run.World.Find(GameTable.ByName(game).PlayfieldInstance));
        StillPlays[game](run);
        run.NothingThrown();
    }
}

// A slow machine, two usual ones and a very fast one, each in a class of its own so that they run side by side.
public sealed class SoakAt10Fps() : SoakTests(10);

public sealed class SoakAt30Fps() : SoakTests(30);

public sealed class SoakAt60Fps() : SoakTests(60);

public sealed class SoakAt300Fps() : SoakTests(300);
