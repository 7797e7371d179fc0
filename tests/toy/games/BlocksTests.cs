/*
 * Plays the falling-block game by steering blocks into chosen columns and checks row counts, tags
 * and heights after they land. Drop does the steering and returns the landed block, so a test can
 * follow that block through later row clears. The counts live in a shared object of the world, and
 * a block's row shows in its tag, linha1 being the lowest.
 */
using ToyPhone.Platform;
using ToyPhone.Toy.Games.Blocks;

namespace ToyPhone.Toy.Tests.Games;

public class BlocksTests
{
    /// <summary>
    /// The index is the row number, so element 0 stays zero in these tests and rows 1 to 5 follow.
    /// </summary>
    static int[] Counts(ToyRun run) => run.World.Shared<BlockRows>().pontoslinha;

    /// <summary>Waits for the falling block, puts it over a column and holds "down" until it lands.</summary>
    static SceneObject Drop(ToyRun run, int column, float fps = 60)
    {
        SceneObject? block = null;
        // Gives a new block up to 3 s of game time to appear, whatever the frame rate.
        for (var i = 0; i < 3 * fps && (block = run.World.Find(peca_tetris.Falling)) == null; i++)
            run.World.Frame(1 / fps);
        Assert.NotNull(block);
        // Sets the column directly, so neither walls nor neighbours can refuse it as they would a
        // key press.
        block.Get<peca_tetris>()!.posx = column;
        run.Press("bt8");
        // Landing renames the block, which ends the loop; after 10 s it gives up and the name
        // check fails.
        for (var i = 0; i < 10 * fps && block.Name == peca_tetris.Falling; i++)
            run.World.Frame(1 / fps);
        run.Release();
        Assert.Equal(peca_tetris.Landed, block.Name);
        return block;
    }

    static void Settle(ToyRun run) => run.Wait(1.5f);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void A_full_row_clears_with_its_sound_and_the_block_above_comes_down_into_it(float fps)
    {
        var run = GameRun.Open("tetris");
        var bottom = Drop(run, 1, fps);
        Assert.Equal(("linha1", -2.45f), (bottom.Tag, bottom.LocalPosition.Y));
        var upper = Drop(run, 1, fps);
        Assert.Equal(("linha2", -1.438f), (upper.Tag, upper.LocalPosition.Y));
        // Seven more blocks join the one in column 1, leaving row 1 a single block short of its
        // nine.
        for (var column = 2; column <= 8; column++)
            Drop(run, column, fps);
        Assert.Equal([0, 8, 1, 0, 0, 0], Counts(run));
        run.Sounds();

        Drop(run, 9, fps);
        run.Wait(0.1f);
        Assert.Contains(botoes_tetris.RowClip, run.Sounds());
        Settle(run);
        // The upper block drops from -1.438 to the bottom row's height and must also take over its
        // tag and count.
        Assert.Equal(-2.45f, upper.LocalPosition.Y, 0.001f);
        Assert.Equal("linha1", upper.Tag);
        Assert.Equal([0, 1, 0, 0, 0, 0], Counts(run));
        Assert.Single(run.World.FindAllWithTag("linha1"));
        run.NothingThrown();
    }

    [Fact]
    public void A_landing_in_the_fifth_row_clears_the_board_and_a_new_block_still_comes()
    {
        var run = GameRun.Open("tetris");
        for (var i = 0; i < 4; i++)
            Drop(run, 5);
        Assert.Equal([0, 1, 1, 1, 1, 0], Counts(run));
        // The fifth block of the stack empties the board, though no row is full.
        Drop(run, 5);
        run.Wait(0.1f);
        Assert.All(Enumerable.Range(1, 5), r => Assert.Empty(run.World.FindAllWithTag("linha" + r)));
        Assert.Equal(new int[6], Counts(run));
        Drop(run, 3);
        Assert.Equal([0, 1, 0, 0, 0, 0], Counts(run));
    }

    [Fact]
    public void Side_moves_stop_at_the_walls_and_at_a_neighbour()
    {
        var run = GameRun.Open("tetris");
        Drop(run, 2);
        run.Wait(1.2f);
        var block = run.Object(peca_tetris.Falling).Get<peca_tetris>()!;
        block.posx = 1;
        run.Tap("bt4");
        Assert.Equal(1, block.posx);
        // Lower the falling block beside the landed one in column 2: the right move is refused.
        run.Object(peca_tetris.Falling).LocalPosition = new System.Numerics.Vector3(-4.033f, -2.3f, 0);
        // Lets the block take its new place before the key is tried.
        run.Wait(0.1f);
        run.Tap("bt6");
        Assert.Equal(1, block.posx);
        run.Wait(2);
        Assert.Equal([0, 2, 0, 0, 0, 0], Counts(run));
    }
}
