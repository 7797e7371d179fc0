/*
 * Steers the snake over a grid of 13 columns and 7 rows and checks its steps, turning rules and
 * growth. Each test works in units of `StepSeconds`, one step of the head. Food appears at random,
 * so `MoveFoodAway` and `Place` set up a known position before a step is measured.
 */
using System.Numerics;
using ToyPhone.Toy.Games.Snake;

namespace ToyPhone.Toy.Tests.Games.Snake;

public class SnakeTests
{
    static movimento_cobrinha Head(ToyRun run) => run.Behaviour<movimento_cobrinha>("cobrinha_personagem");

    /// <summary>Puts the head on a cell and the one food far away, so nothing is eaten by chance.</summary>
    static void Place(ToyRun run, int column, int row)
    {
        // Columns and rows are counted from 1 while the arrays start at 0, so column 1 reads
        // `Columns[0]`.
        run.Object("cobrinha_personagem").LocalPosition =
            new Vector3(movimento_cobrinha.Columns[column - 1], movimento_cobrinha.Rows[row - 1], 0);
    }

    static void MoveFoodAway(ToyRun run)
    {
        // The point (40, 40) lies far outside the grid, where the head cannot reach.
        foreach (var food in run.World.AllObjects().Where(o => o.Name == "comidacobrinha(Clone)"))
            food.LocalPosition = new Vector3(40, 40, 0);
    }

    /// <summary>
    /// Four cases cross an edge, such as column 13 to column 1 with `bt6`, or row 1 to row 7 with
    /// `bt8`. The last is a plain step from column 3 to 4.
    /// </summary>
    [Theory]
    [InlineData("bt6", 13, 4, 1, 4)]
    [InlineData("bt4", 1, 4, 13, 4)]
    [InlineData("bt8", 5, 1, 5, 7)]
    [InlineData("bt2", 5, 7, 5, 1)]
    [InlineData("bt6", 3, 2, 4, 2)]
    public void The_head_steps_one_cell_and_wraps_at_the_edges(string key, int column, int row, int endColumn, int endRow)
    {
        var run = ToyRun.Game("cobrinha");
        MoveFoodAway(run);
        run.Tap(key);
        // Placed after the key, so that anything the tap itself moved is undone and the wait
        // covers a single step.
        Place(run, column, row);
        run.Sounds();
        run.Wait(movimento_cobrinha.StepSeconds);

        var p = run.Object("cobrinha_personagem").LocalPosition;
        Assert.Equal(movimento_cobrinha.Columns[endColumn - 1], p.X, 0.001f);
        Assert.Equal(movimento_cobrinha.Rows[endRow - 1], p.Y, 0.001f);
        // Equality with a one-element list also proves that no second step was taken.
        Assert.Equal([movimento_cobrinha.WalkClip], run.Sounds());
    }

    [Fact]
    public void The_opposite_key_only_clicks_and_the_stop_key_frees_every_direction()
    {
        var run = ToyRun.Game("cobrinha");
        run.Tap("bt6");
        run.Tap("bt4");
        Assert.True(Head(run).direita);
        Assert.Contains("Sons/clique", run.Sounds());
        run.Tap("bt5");
        // With the direction cleared, no key counts as opposite, so `bt4` is accepted next.
        Assert.False(Head(run).Moving);
        run.Tap("bt4");
        Assert.True(Head(run).esquerda);
    }

    [Fact]
    public void Food_under_the_head_or_the_body_is_eaten_and_the_body_stays_closed()
    {
        var run = ToyRun.Game("cobrinha");
        MoveFoodAway(run);
        run.Tap("bt6");
        Place(run, 1, 4);
        var eaten = 0;
        for (var step = 0; step < 30; step++)
        {
            run.Wait(movimento_cobrinha.StepSeconds);
            // Every step the food is put where the head or the tail stands.
            var food = run.World.AllObjects().LastOrDefault(o => o.Name == "comidacobrinha(Clone)" && !o.IsDestroyPending);
            var parts = run.World.FindAllWithTag(SnakeAssets.PartTag);
            // Each food eaten adds one part, so the length of the body serves as the count.
            eaten = parts.Count;
            // Even steps put the food under the head and odd steps under the last part; with no
            // body yet, the head is used.
            if (food != null)
                food.LocalPosition = step % 2 == 0 || parts.Count == 0 ? run.Object("cobrinha_personagem").LocalPosition : parts[^1].LocalPosition;
        }
        Assert.True(eaten >= 10, $"only {eaten} eaten");

        // Gives the food placed last a step in which to be eaten, and after the rest is moved away
        // another step lets a new part fall into line.
        run.Wait(movimento_cobrinha.StepSeconds);
        MoveFoodAway(run);
        run.Wait(movimento_cobrinha.StepSeconds);
        // Head, then each part in turn one cell behind the one in front (wrapping counts as one cell).
        var chain = new[] { run.Object("cobrinha_personagem") }.Concat(run.World.FindAllWithTag(SnakeAssets.PartTag)).ToList();
        for (var i = 1; i < chain.Count; i++)
        {
            // The snake only moves along row 4 here, so X alone measures the spacing. A gap above
            // 8 is a pair split by the edge, one at column 13 and the other at column 1.
            var gap = MathF.Abs(chain[i - 1].LocalPosition.X - chain[i].LocalPosition.X);
            Assert.True(MathF.Abs(gap - movimento_cobrinha.Pitch) < 0.01f || gap > 8, $"gap {gap} behind part {i}");
        }
        run.NothingThrown();
    }
}
