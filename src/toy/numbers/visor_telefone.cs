using ToyPhone.Platform;

namespace ToyPhone.Toy.Numbers;

/// <summary>Shows the dialled text in rows of fourteen, so all 42 characters stay large enough to read.</summary>
public sealed class visor_telefone : Behaviour
{
    public const int PerRow = 14;

    // The dialled text last shown: the rows are made again only when it changes, as this runs every frame.
    string? shown;

    public override void OnFrame()
    {
        var text = Owner.Find(Telephone.DisplayText)?.Get<TextLabel>()?.Text ?? "";
        if (ReferenceEquals(text, shown) || Owner.Find(Telephone.Rows)?.Get<TextLabel>() is not { } rows)
            return;
        shown = text;
        rows.Text = InRows(text);
    }

    static string InRows(string text) => string.Join('\n', text.Chunk(PerRow).Select(row => new string(row)));
}
