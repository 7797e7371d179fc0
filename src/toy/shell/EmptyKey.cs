using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>
/// The one look of a key that holds nothing, on every panel: a bare cap with no label and nothing on it
/// shows a flat, dimmed hollow instead, so it promises nothing. It follows the key from frame to frame,
/// after the panel's own step, so a page that runs out of letters dims its keys and the next page lights
/// them again. A touch on such a key does what its panel says; only the look is this one's.
/// </summary>
public sealed class EmptyKey : Behaviour
{
    Picture? cap;
    TextLabel? label;
    Sprite? bare;
    Sprite? hollow;
    Colour tint;
    bool shown;

    /// <summary>True while the key wears the empty look.</summary>
    public bool IsEmpty => shown;

    public override void OnStart()
    {
        cap = Get<Picture>();
        label = Keys.Label(Owner);
        bare = Resources.Sprite(Keys.CapSprite);
        hollow = Resources.Sprite(Keys.EmptySprite);
    }

    public override void OnFrame()
    {
        if (cap == null || hollow == null)
            return;
        var empty = label is { Text.Length: 0 } && Owner.Children.Count == 1 && (cap.Sprite == bare || cap.Sprite == hollow);
        if (empty == shown)
            return;
        shown = empty;
        cap.Sprite = empty ? hollow : bare;
        if (empty)
            tint = cap.Tint;
        cap.Tint = empty ? Colour.White : tint;
    }
}
