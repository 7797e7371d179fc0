namespace ToyPhone.Platform;

/// <summary>
/// The run's side of sound. Whether a source is playing follows the run's clock, so a run with no
/// audio device, or a test on a manual clock, behaves exactly as one that is heard.
/// </summary>
public sealed class AudioClock(World world, Mixer? mixer)
{
    readonly List<string> started = [];

    public Mixer? Mixer => mixer;

    /// <summary>Paths of the clips started since the last call, in order.</summary>
    public List<string> TakeStarted()
    {
        var list = new List<string>(started);
        started.Clear();
        return list;
    }

    public IReadOnlyList<string> Started => started;

    internal Voice? Start(Clip clip, float volume, bool loop)
    {
        started.Add(clip.Path);
        return mixer?.Start(clip, volume, loop);
    }

    internal void Stop(Voice? voice) => mixer?.Stop(voice);

    internal void Frame()
    {
        // Keeps the record of started clips bounded when nobody reads it.
        if (started.Count > 4096)
            started.RemoveRange(0, started.Count - 1024);
    }

    internal double Now => world.Time;
}

/// <summary>A sound source: a clip, a volume, play, stop and whether it is playing.</summary>
public sealed class SoundSource : Component
{
    Voice? voice;
    double startedAt = double.NaN;
    float volume = 1;

    public Clip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            if (voice != null)
                voice.Volume = volume;
        }
    }

    /// <summary>Playing from a start until the clip's length has passed on the run's clock, or until stopped.</summary>
    public bool IsPlaying =>
        Clip != null && !double.IsNaN(startedAt) && (Loop || World.Audio.Now < startedAt + Clip.Seconds);

    /// <summary>Starts the clip from its beginning, replacing what this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !IsLive)
            return;
        startedAt = World.Audio.Now;
        voice = World.Audio.Start(Clip, volume, Loop);
    }

    /// <summary>Plays a clip once over whatever this source plays.</summary>
    public void PlayOnce(Clip? clip)
    {
        if (clip != null && IsLive)
            World.Audio.Start(clip, volume, false);
    }

    public void Stop()
    {
        World.Audio.Stop(voice);
        voice = null;
        startedAt = double.NaN;
    }

    protected internal override void OnActiveChanged(bool active)
    {
        if (!active)
            Stop();
    }

    protected internal override void OnRemoved() => Stop();
}
