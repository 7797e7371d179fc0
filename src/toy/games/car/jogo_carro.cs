using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Car;

/// <summary>A city layer: scrolls at its share of the car's speed.</summary>
public sealed class jogo_carro : Behaviour
{
    /// <summary>Each layer's speed from the car's speed.</summary>
    static readonly Dictionary<string, Func<float, float>> Shares = new()
    {
        ["cidade1-01"] = s => s,
        ["cidade2-01"] = s => s / 1.5f,
        ["cidade3-01"] = s => s * 0.5f,
        ["cidade4-01"] = s => s / 3,
    };

    /// <summary>Sideways scroll in picture widths per second; on "cidade0-01" the car's speed.</summary>
    public float velocidade;
    public float velocidade2;

    public override void OnFrame()
    {
        if (Shares.TryGetValue(Name, out var share) && Find(botoes_carro.SpeedLayer)?.Get<jogo_carro>() is { } car)
            velocidade = share(car.velocidade);
        Race.Scroll.Advance(Get<Picture>(), velocidade, velocidade2, DeltaTime);
    }
}
