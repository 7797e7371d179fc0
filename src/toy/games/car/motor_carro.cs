using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Car;

/// <summary>Starts the car's engine loop with the playfield; the keys only set its volume.</summary>
public sealed class motor_carro : Behaviour
{
    public override void OnStart() => Get<SoundSource>()?.Play();
}
