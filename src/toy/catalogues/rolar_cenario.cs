using ToyPhone.Platform;

namespace ToyPhone.Toy.Catalogues;

/// <summary>Scrolls a tiled picture sideways, so the vehicle seems to travel.</summary>
public sealed class rolar_cenario : Behaviour
{
    /// <summary>Sprite widths a second; negative moves the scenery to the left.</summary>
    public float velocidade = -0.1f;

    public override void OnFrame()
    {
        if (Get<Picture>() is { } p)
            p.TextureOffset = new System.Numerics.Vector2((p.TextureOffset.X + velocidade * DeltaTime) % 1, p.TextureOffset.Y);
    }
}
