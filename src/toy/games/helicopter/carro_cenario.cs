using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Helicopter;

/// <summary>Scrolls the sky's repeating texture; the keys set its two speeds.</summary>
public sealed class carro_cenario : Behaviour
{
    /// <summary>Sideways speed in texture widths a second.</summary>
    public float velocidade;

    /// <summary>Upward speed in texture heights a second.</summary>
    public float velocidade2;

    public override void OnStart()
    {
        velocidade2 = 0;
        velocidade /= 4;
    }

    public override void OnFrame()
    {
        if (Get<Picture>() is not { } picture)
            return;
        // Kept within one texture so the offset never loses precision on a long flight.
        var o = picture.TextureOffset + new Vector2(velocidade, velocidade2) * DeltaTime;
        picture.TextureOffset = new Vector2(o.X - MathF.Floor(o.X), o.Y - MathF.Floor(o.Y));
    }
}
