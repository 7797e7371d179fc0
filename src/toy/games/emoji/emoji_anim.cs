using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Emoji;

/// <summary>A message face: rises one step when asked and leaves once it is above the display.</summary>
public sealed class emoji_anim : Behaviour
{
    const float Step = 2.56f;
    const float RiseSpeed = 15;
    const float BotHeight = 1.6f;
    const float Top = 3.6f;

    /// <summary>The height the next rise aims at, before its margin.</summary>
    public float novaposy;

    /// <summary>Rising.</summary>
    public bool mover;

    bool IsBot => Name == EmojiAssets.BotInstance;

    public override void OnStart() => novaposy = IsBot ? BotHeight : Owner.LocalPosition.Y + Step;

    public override void OnFrame()
    {
        var margin = IsBot ? 0.2f : 1.0f;
        var p = Owner.LocalPosition;
        if (mover)
        {
            // A rise ends at its stop height, not a frame's step past it, so where a message rests
            // does not depend on the frame rate; and it ends in the frame it gets there, so a send in
            // the next frame raises it again rather than being taken for the rest of this rise.
            var stop = novaposy + margin;
            var y = p.Y < stop ? MathF.Min(p.Y + RiseSpeed * DeltaTime, stop) : p.Y;
            Owner.LocalPosition = new Vector3(p.X, y, 0);
            if (y >= stop)
            {
                mover = false;
                novaposy = y + Step;
            }
        }
        if (Owner.LocalPosition.Y > Top)
            Destroy(Owner);
    }
}
