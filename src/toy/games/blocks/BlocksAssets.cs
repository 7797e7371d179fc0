using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Blocks;

/// <summary>The block stacking keypad, playfield and block.</summary>
public static class BlocksAssets
{
    public const string BlockTemplate = "Prefabs/pecatetris";
    public const float BlockScale = 1.9563f;

    // In the block's own units (times 1.9563 on the display): a cell is half a unit.
    const float Cell = 0.5f;

    // Narrower than a column so neighbours never meet. A little taller than the widest row pitch (1.012),
    // so a snapped stack keeps overlapping the block beneath, and short enough that a block landing on
    // one in any row is still inside the next row's band (the tightest leaves 1.032).
    static readonly Vector2 BlockCollider = new(0.46f, 1.022f / BlockScale);
    static readonly Vector2 SensorSize = new(0.2f, 0.4f);
    static readonly Vector2 MarkSize = new(0.4f, 0.4f);
    const float SensorReach = 0.5f;

    // A little above the bottom of a block standing in row 1, so that it stays on the floor.
    const float FloorTop = -2.95f;

    public static void Register(Catalog catalog)
    {
        var game = GameTable.ByName("tetris");
        catalog.Template(game.KeypadTemplate, panel => GameKeypad.Build<botoes_tetris>(panel,
            [("bt4", GameKeypad.Left), ("bt6", GameKeypad.Right), ("bt8", "jogos_tetris_bt8")]));
        catalog.Template(game.PlayfieldTemplate, Build);
        catalog.Template(BlockTemplate, BuildBlock);
    }

    static void Build(SceneObject root)
    {
        Playfield.Backdrop(root, "jogos_tetris_fundo");
        Playfield.Wall(root, peca_tetris.Floor, new(0, FloorTop - 0.5f), new(10, 1));
        var first = root.AddChild("pecatetris");
        first.LocalPosition = new Vector3(0, botoes_tetris.SpawnHeight, 0);
        first.LocalScale = new Vector3(BlockScale, BlockScale, BlockScale);
        BuildBlock(first);
    }

    static void BuildBlock(SceneObject block)
    {
        block.Add<Picture>(p =>
        {
            p.Show("jogos_tetris_bloco");
            p.Size = new(Cell, Cell);
            p.Order = 1;
        });
        block.Add<BoxCollider>(c =>
        {
            c.Size = BlockCollider;
            c.IsTrigger = true;
        });
        block.Add<Body>(b => b.Kind = BodyKind.Kinematic);
        block.Add<peca_tetris>();
        block.AddChild("trigger", o => o.Add<BoxCollider>(c =>
        {
            c.Size = MarkSize;
            c.IsTrigger = true;
        }));
        foreach (var (name, side) in new[] { ("esquerda", -1f), ("direita", 1f) })
            block.AddChild(name, o =>
            {
                o.LocalPosition = new Vector3(side * SensorReach, 0, 0);
                o.Add<BoxCollider>(c =>
                {
                    c.Size = SensorSize;
                    c.IsTrigger = true;
                });
                o.Add<triggertetris>(t => t.peca = block);
            });
    }
}
