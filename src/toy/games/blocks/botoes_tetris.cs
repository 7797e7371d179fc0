using System.Numerics;
using ToyPhone.Platform;
using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.Games.Blocks;

/// <summary>The class-wide row counts: landings counted into each row since its last clear.</summary>
public sealed class BlockRows
{
    public readonly int[] pontoslinha = new int[6];
}

/// <summary>Every key of the block stacking keypad; the call key also makes the blocks and clears the rows.</summary>
public sealed class botoes_tetris : GameKey
{
    public const int RowCount = 5;
    public const int FullRow = 9;
    public const float CreationPause = 0.6f;
    // Centred on the field's top edge: a new block shows half of itself at once instead of
    // falling into view seconds later.
    public const float SpawnHeight = Playfield.Top;
    public const string RowClip = "Sons/tetris_linha";

    public float criar;
    public bool criarb;

    protected override string GameName => "tetris";

    public static string RowTag(int row) => "linha" + row;

    public static void Count(World world, int row, int change)
    {
        var counts = world.Shared<BlockRows>().pontoslinha;
        counts[row] = Math.Max(0, counts[row] + change);
    }

    protected override void OnKeyStart() => Array.Clear(World.Shared<BlockRows>().pontoslinha);

    protected override void OnAcceptedPress()
    {
        CallKey();
        if (Find(peca_tetris.Falling)?.Get<peca_tetris>() is not { } block)
            return;
        if (Name == "bt4" && block.posx > 1 && !block.bloqesquerda)
            block.posx--;
        if (Name == "bt6" && block.posx <= 8 && !block.bloqdireita)
            block.posx++;
    }

    protected override void OnKeyHeld()
    {
        if (Name != "bt8")
            return;
        Hold();
        if (Find(peca_tetris.Falling)?.Get<peca_tetris>() is { } block)
            block.speed = peca_tetris.FastSpeed;
    }

    protected override void OnKeyReleased()
    {
        if (Name == "bt8" && Find(peca_tetris.Falling)?.Get<peca_tetris>() is { } block)
            block.speed = peca_tetris.ReleasedSpeed;
    }

    /// <summary>Creates the next falling block, unless one was made less than a moment ago or one still falls.</summary>
    public void criarpeca()
    {
        // A block that lands again after its support went asks for one too; while another falls, that
        // request waits for the falling one's landing, so the keys always steer the only falling block.
        if (!criarb && Find(peca_tetris.Falling) == null && Find("tetris(Clone)") is { } field)
        {
            var block = Create(BlocksAssets.BlockTemplate);
            if (block != null)
            {
                block.SetParent(field);
                block.LocalScale = new Vector3(BlocksAssets.BlockScale, BlocksAssets.BlockScale, BlocksAssets.BlockScale);
                block.LocalPosition = new Vector3(block.LocalPosition.X, SpawnHeight, 0);
                block.Name = peca_tetris.Falling;
            }
        }
        criarb = true;
    }

    /// <summary>Clears the whole board.</summary>
    public void resetar()
    {
        var counts = World.Shared<BlockRows>().pontoslinha;
        for (var r = 1; r <= RowCount; r++)
        {
            foreach (var o in World.FindAllWithTag(RowTag(r)))
                Destroy(o);
            counts[r] = 0;
        }
    }

    public override void OnFrame()
    {
        if (criarb)
        {
            criar += DeltaTime;
            if (criar > CreationPause)
            {
                criar = 0;
                criarb = false;
            }
        }
        // A request dropped by the pause is made good as soon as no block is falling.
        if (Name == "ligar" && !criarb && Find(peca_tetris.Falling) == null)
            criarpeca();
        ClearFullRows();
    }

    void ClearFullRows()
    {
        var counts = World.Shared<BlockRows>().pontoslinha;
        for (var r = 1; r <= RowCount; r++)
        {
            if (counts[r] < FullRow)
                continue;
            Destroy(Find(peca_tetris.LandSoundName));
            OneShot.Play(World, RowClip);
            foreach (var o in World.FindAllWithTag(RowTag(r)))
                Destroy(o);
            counts[r] = 0;
        }
    }
}
