using ToyPhone.Toy.Shell;

namespace ToyPhone.Toy.ColoursShapesSongs;

/// <summary>The colours panel: twelve colour keys, the ring arrows and the call key.</summary>
public sealed class botoes_cores : RingPanel
{
    static readonly string[] RingOrder = [.. Colours.Rows.Select(r => r.Key)];

    /// <summary>The colour name chosen by the last touch on this key.</summary>
    public string nomeaudio = "";

    protected override IReadOnlyList<string> RingKeys => RingOrder;

    protected override string PanelInstance => Colours.PanelInstance;

    // Blue is shown first.
    protected override void OnKeyStart() => TargetNeighbours(0);

    protected override void ShowItem(int index)
    {
        var row = Colours.Rows[index];
        DestroyShownItem();
        var item = Colours.CreateItem(World, "");
        StartRoutine(Colours.trocarcor(World, row));
        HoldShownItem(item);
        TargetNeighbours(index);
        nomeaudio = row.Name;
        OneShot.Play(World, Lang.Suffixed(World, nomeaudio));
        if (item?.Get<cor_som>() is { } behaviour)
            behaviour.som = nomeaudio;
    }
}
