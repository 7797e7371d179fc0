using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Race;

/// <summary>Texture scrolling for the repeating scenery, kept within one picture size so it never loses precision.</summary>
public static class Scroll
{
    public static void Advance(Picture? picture, float speedX, float speedY, float dt)
    {
        if (picture == null)
            return;
        var o = picture.TextureOffset + new Vector2(speedX, speedY) * dt;
        picture.TextureOffset = new Vector2(o.X - MathF.Floor(o.X), o.Y - MathF.Floor(o.Y));
    }
}
