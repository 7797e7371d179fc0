using ToyPhone.Platform;

namespace ToyPhone.Toy.Games.Tank;

/// <summary>Starts the child's tank's engine loop with the duel, silent until a drive key sets its volume.</summary>
public sealed class motor_tanque : Behaviour
{
    public override void OnStart() => Get<SoundSource>()?.Play();
}
