using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Blocks;

/// <summary>A side sensor of a block: blocks a sideways move while it overlaps another block's mark.</summary>
public sealed class triggertetris : Behaviour
{
    /// <summary>The block this sensor belongs to.</summary>
    public SceneObject? peca;

    /// <summary>
    /// Marks overlapped now. A block falling past a stack leaves one neighbour's mark while it still
    /// overlaps the next, so the side stays blocked until the last overlap ends.
    /// </summary>
    int marks;

    public override void OnOverlapEnter(Contact contact) => Mark(contact, +1);

    public override void OnOverlapExit(Contact contact) => Mark(contact, -1);

    void Mark(Contact contact, int change)
    {
        if (contact.Other.Name != "trigger" || peca?.Get<peca_tetris>() is not { } block)
            return;
        marks = Math.Max(0, marks + change);
        if (Name == "esquerda")
            block.bloqesquerda = marks > 0;
        if (Name == "direita")
            block.bloqdireita = marks > 0;
    }
}
