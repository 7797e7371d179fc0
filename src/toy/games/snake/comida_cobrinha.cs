using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Snake;

/// <summary>A food: shows one fruit picked at random.</summary>
public sealed class comida_cobrinha : Behaviour
{
    public override void OnStart()
    {
        if (Get<Picture>() is { } p)
            p.Show(SnakeAssets.Fruits[Random.Range(0, SnakeAssets.Fruits.Length)]);
    }
}
