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
            // does not depend on the frame rate.
            var stop = novaposy + margin;
            if (p.Y < stop)
                Owner.LocalPosition = new Vector3(p.X, MathF.Min(p.Y + RiseSpeed * DeltaTime, stop), 0);
            else
            {
                mover = false;
                novaposy = p.Y + Step;
            }
        }
        if (Owner.LocalPosition.Y > Top)
            Destroy(Owner);
    }
}
