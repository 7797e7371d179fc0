/*
 * Plays the block game through its keys and checks where blocks land, how rows clear and whether
 * the shared row counts agree with the board. A block is followed by its name, which changes from
 * Falling to Landed, by its column `posx`, and by its tag, which gives its row. Most tests build a
 * board with Drop, which returns as soon as a block has landed; what follows a landing, such as a
 * clear or the next block, needs a further wait.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Games.Blocks;

namespace ToyPhone.Toy.Tests.Games.Blocks;

public class BlocksTests
{
    /// <summary>
    /// Indexed by row number, with row 1 at the bottom: [0, 8, 1, 0, 0, 0] means eight blocks in
    /// the lowest row and one above it.
    /// </summary>
    static int[] Counts(ToyRun run) => run.World.Shared<BlockRows>().pontoslinha;

    /// <summary>Waits for the falling block, puts it over a column and holds "down" until it lands.</summary>
    static SceneObject Drop(ToyRun run, int column, float fps = 60)
    {
        SceneObject? block = null;
        for (var i = 0; i < 3 * fps && (block = run.World.Find(peca_tetris.Falling)) == null; i++)
            run.Frames(1, fps);
        Assert.NotNull(block);
        // The column is set directly, so no side keys are needed and their checks against walls
        // and neighbours are skipped.
        block.Get<peca_tetris>()!.posx = column;
        run.Press("bt8");
        for (var i = 0; i < 10 * fps && block.Name == peca_tetris.Falling; i++)
            run.Frames(1, fps);
        // The key is let go before the result is checked, so the next Drop begins with a fresh
        // press.
        run.Release();
        Assert.Equal(peca_tetris.Landed, block.Name);
        return block;
    }

    /// <summary>
    /// Gives the blocks above a cleared row time to come down; their heights and tags are not final
    /// before that.
    /// </summary>
    static void Settle(ToyRun run) => run.Wait(1.5f);

    /// <summary>
    /// Unlike Drop, this leaves the block's column and speed alone, for tests that steer it or let
    /// it fall by itself.
    /// </summary>
    static SceneObject NextFalling(ToyRun run)
    {
        SceneObject? block = null;
        for (var i = 0; i < 180 && (block = run.World.Find(peca_tetris.Falling)) == null; i++)
            run.Frames(1);
        return block ?? throw new Xunit.Sdk.XunitException("no falling block");
    }

    /// <summary>The landed blocks, each by its column and its row, and the rows' counts beside what they hold.</summary>
    static void NoCellSharedAndEveryCountTrue(ToyRun run)
    {
        // A cell is a column and a row tag, so a landed block without a tag is in no row and is
        // left out. Two blocks in column 7 that both carry "linha1" would give two cells but one
        // distinct cell.
        var landed = run.World.AllObjects().Where(o => o.Name == peca_tetris.Landed && o.Tag.Length > 0).ToList();
        var cells = landed.Select(o => (o.Get<peca_tetris>()!.posx, o.Tag)).ToList();
        Assert.Equal(cells.Count, cells.Distinct().Count());
        for (var r = 1; r <= botoes_tetris.RowCount; r++)
            Assert.Equal(cells.Count(c => c.Tag == botoes_tetris.RowTag(r)), Counts(run)[r]);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void A_full_row_clears_with_its_sound_and_the_block_above_comes_down_into_it(float fps)
    {
        var run = ToyRun.Game("tetris");
        var bottom = Drop(run, 1, fps);
        Assert.Equal(("linha1", -2.45f), (bottom.Tag, bottom.LocalPosition.Y));
        var upper = Drop(run, 1, fps);
        Assert.Equal(("linha2", -1.438f), (upper.Tag, upper.LocalPosition.Y));
        for (var column = 2; column <= 8; column++)
            Drop(run, column, fps);
        // Nine columns make a full row: eight are filled here, and the second block in column 1
        // stands in row 2. The ninth clears the row and that block takes its place.
        Assert.Equal([0, 8, 1, 0, 0, 0], Counts(run));
        run.Sounds();

        Drop(run, 9, fps);
        run.Wait(0.1f);
        Assert.Contains(botoes_tetris.RowClip, run.Sounds());
        Settle(run);
        Assert.Equal(-2.45f, upper.LocalPosition.Y, 0.001f);
        Assert.Equal("linha1", upper.Tag);
        Assert.Equal([0, 1, 0, 0, 0, 0], Counts(run));
        Assert.Single(run.World.FindAllWithTag("linha1"));
        run.NothingThrown();
    }

    /// <summary>
    /// Four blocks in one column fill rows 1 to 4 with one each. The fifth empties the whole board
    /// though no row is full, and the next block must land in row 1 again.
    /// </summary>
    [Fact]
    public void A_landing_in_the_fifth_row_clears_the_board_and_a_new_block_still_comes()
    {
        var run = ToyRun.Game("tetris");
        for (var i = 0; i < 4; i++)
            Drop(run, 5);
        Assert.Equal([0, 1, 1, 1, 1, 0], Counts(run));
        Drop(run, 5);
        run.Wait(0.1f);
        Assert.All(Enumerable.Range(1, 5), r => Assert.Empty(run.World.FindAllWithTag("linha" + r)));
        Assert.Equal(new int[6], Counts(run));
        Drop(run, 3);
        Assert.Equal([0, 1, 0, 0, 0, 0], Counts(run));
    }

    /// <summary>At ten frames a second the landing comes in the first of a frame's five physics steps.</summary>
    [Theory]
    [MemberData(nameof(ToyRun.FrameRates), MemberType = typeof(ToyRun))]
    public void After_the_board_clears_one_block_falls_and_none_hangs_where_the_cleared_one_was(float fps)
    {
        var run = ToyRun.Game("tetris");
        for (var i = 0; i < 4; i++)
            Drop(run, 5, fps);
        // The fifth falls by itself, slowly enough that the next block is made at its landing.
        var fifth = NextFalling(run);
        fifth.Get<peca_tetris>()!.posx = 5;
        run.Wait(3, fps);
        Assert.True(fifth.IsDestroyed);
        // Counts blocks of any name, so a leftover from the cleared stack would show up here as
        // well as a second falling one.
        var block = Assert.Single(run.World.AllObjects(), o => o.Get<peca_tetris>() != null);
        Assert.Equal(peca_tetris.Falling, block.Name);
        Drop(run, 5, fps);
        Assert.Equal([0, 1, 0, 0, 0, 0], Counts(run));
    }

    [Fact]
    public void A_block_that_lands_again_while_another_falls_makes_no_second_falling_block()
    {
        var run = ToyRun.Game("tetris");
        var bottom = Drop(run, 1);
        var upper = Drop(run, 1);
        var falling = NextFalling(run);
        // Waiting past the creation pause matters: a landing soon after a block was made could be
        // kept from making another by that pause alone.
        run.Wait(botoes_tetris.CreationPause + 0.1f);
        // The support goes as a row clear takes it, long after the last block was made.
        run.World.Destroy(bottom);
        run.Wait(1);
        Assert.Equal((peca_tetris.Landed, "linha1"), (upper.Name, upper.Tag));
        Assert.Equal(falling, Assert.Single(run.World.AllObjects(), o => o.Name == peca_tetris.Falling));
    }

    [Fact]
    public void A_block_falling_past_a_stack_stays_blocked_while_it_still_touches_the_lower_block()
    {
        var run = ToyRun.Game("tetris");
        Drop(run, 8);
        Drop(run, 8);
        var falling = NextFalling(run);
        var block = falling.Get<peca_tetris>()!;
        // Steers with the real side keys until the block is in column 7, beside the stack in
        // column 8.
        while (block.posx != 7)
            run.Tap(block.posx < 7 ? "bt6" : "bt4");
        // Past the upper block of the stack, beside the lower one.
        while (falling.LocalPosition.Y > -2.25f)
            run.Frames(1);
        run.Tap("bt6");
        Assert.Equal(7, block.posx);
        run.Wait(1);
        Assert.Equal((peca_tetris.Landed, "linha1"), (falling.Name, falling.Tag));
        NoCellSharedAndEveryCountTrue(run);
        Assert.Equal([0, 2, 1, 0, 0, 0], Counts(run));
    }

    // Ten frames a second is the longest frame the clock counts.
    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void Random_play_never_puts_two_blocks_in_one_cell_nor_clears_a_row_with_a_hole(float fps)
    {
        // The frame rate seeds both the game and the keys, so a failing run can be repeated. Side
        // keys are listed twice, which gives "down" one touch in five.
        var run = ToyRun.Game("tetris", seed: (int)fps);
        var random = new Random((int)fps);
        string[] keys = ["bt4", "bt6", "bt4", "bt6", "bt8"];
        var end = run.World.Time + 180;
        while (run.World.Time < end)
        {
            run.Hold(keys[random.Next(keys.Length)], random.Next(0, 8) / 10f, fps);
            run.Wait(random.Next(0, 6) / 10f, fps);
            NoCellSharedAndEveryCountTrue(run);
        }
        run.NothingThrown();
    }

    [Fact]
    public void Side_moves_stop_at_the_walls_and_at_a_neighbour()
    {
        var run = ToyRun.Game("tetris");
        Drop(run, 2);
        // The next falling block has to exist before it is looked up below.
        run.Wait(1.2f);
        var block = run.Object(peca_tetris.Falling).Get<peca_tetris>()!;
        block.posx = 1;
        run.Tap("bt4");
        Assert.Equal(1, block.posx);
        // Lower the falling block beside the landed one in column 2: the right move is refused.
        run.Object(peca_tetris.Falling).LocalPosition = new System.Numerics.Vector3(-4.033f, -2.3f, 0);
        run.Wait(0.1f);
        run.Tap("bt6");
        Assert.Equal(1, block.posx);
        run.Wait(2);
        // The refused block lands in column 1 beside the one in column 2, so the lowest row counts
        // two.
        Assert.Equal([0, 2, 0, 0, 0, 0], Counts(run));
    }
}
