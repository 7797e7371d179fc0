using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>The one-shot sound object's behaviour: once its source is silent, its object goes (or is put away, when reused).</summary>
public sealed class som : Behaviour
{
    public override void OnFrame()
    {
        if (Get<SoundSource>() is not { IsPlaying: true })
            Reserve.PutAway(World, Owner);
    }
}
