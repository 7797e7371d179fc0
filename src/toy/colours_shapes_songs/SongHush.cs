using ToyPhone.Platform;

namespace ToyPhone.Toy.ColoursShapesSongs;

/// <summary>
/// Keeps the background music silent while its song plays. It writes after every per-frame step, so the
/// phone frame's own volume rule takes over again as soon as the song ends or its picture goes.
/// </summary>
public sealed class SongHush : Behaviour
{
    public override void OnStart() => InvokeRepeating(nameof(Hush), 0, 0);

    public void Hush()
    {
        if (Get<SoundSource>() is { IsPlaying: true } && Songs.BackgroundMusic(World) is { } music)
            music.Volume = 0;
    }
}
