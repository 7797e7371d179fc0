/*
 * Stretches the card each frame between a fixed top and a bottom edge taken from Row's height,
 * then gives that size to the panel, the collider and the first child's picture. BuildSettings
 * sets Row; while it is null the card is left as it is.
 */
using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Settings;

/// <summary>Ends the settings card just below its lower row, wherever the row has slid to.</summary>
public sealed class CardFit : Behaviour
{
    const float Top = 590;
    const float RowKeysBelowTheRow = -SettingsAssets.LinkTopLine + SettingsAssets.LinkLinePitch + 52;
    const float Margin = 38;

    public SceneObject? Row;

    public override void OnFrame()
    {
        if (Row == null)
            return;
        // With Row at Y 0 the bottom is 0 - 577 - 38 = -615, so the card is 1205 high and centred
        // at -12.5.
        var bottom = Row.LocalPosition.Y - RowKeysBelowTheRow - Margin;
        var size = new Vector2(760, Top - bottom);
        Owner.LocalPosition = new Vector3(0, (Top + bottom) / 2, 0);
        if (Get<Panel>() is { } card)
            card.Size = size;
        if (Get<BoxCollider>() is { } collider && collider.Size != size)
            collider.Size = size;
        if (Owner.Children.Count > 0 && Owner.Child(0).Get<Picture>() is { } picture)
            picture.Size = size;
    }
}
