using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.ColoursShapesSongs;

/// <summary>The shapes panel: ten shape keys, two keys that only click, the ring arrows and the call key.</summary>
public sealed class botoes_formas : RingPanel
{
    static readonly string[] RingOrder = [.. Shapes.Rows.Select(r => r.Key)];

    protected override IReadOnlyList<string> RingKeys => RingOrder;

    protected override string PanelInstance => Shapes.PanelInstance;

    protected override void OnOtherKey()
    {
        if (Name is "bt10" or "bt12")
            OneShot.Click(World);
    }

    protected override void ShowItem(int index)
    {
        DestroyShownItem();
        var item = Shapes.CreateItem(World, index + 1);
        HoldShownItem(item);
        OneShot.Play(World, Lang.Suffixed(World, Shapes.Rows[index].Word));
        TargetNeighbours(index);
    }
}
