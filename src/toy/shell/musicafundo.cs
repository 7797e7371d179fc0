using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>Starts the background music loop on the camera.</summary>
public sealed class musicafundo : Behaviour
{
    public override void OnStart() => Get<SoundSource>()?.Play();
}
