using ToyPhone.Platform;

namespace ToyPhone.Toy.ColoursShapesSongs;

/// <summary>Shows the song picture's chosen sprite on its raised child.</summary>
public sealed class SongPictureView : Behaviour
{
    public const string Shown = "desenho";

    public override void OnFrame()
    {
        if (Owner.Find(Shown)?.Get<Picture>() is { } shown)
            shown.Sprite = Get<Picture>()?.Sprite;
    }
}
