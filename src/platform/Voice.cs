namespace ToyPhone.Platform;

/// <summary>One sound being heard: a clip's samples, a volume and where it has got to.</summary>
public sealed class Voice
{
    internal Voice(Samples samples, Interpolator filter, float volume, bool loop)
    {
        Samples = samples;
        Filter = filter;
        Volume = volume;
        Loop = loop;
    }

    internal Samples Samples { get; }

    internal Interpolator Filter { get; }

    /// <summary>Where the next output sample is read, in the clip's own samples.</summary>
    internal double Position;

    /// <summary>The clip has come round at least once: what comes before its start is its end.</summary>
    internal bool Looped;

    /// <summary>The gain heard now, moving to the volume (or to silence once stopped); set on the first sample mixed.</summary>
    internal GainRamp Gain;

    internal bool Heard;

    public float Volume { get; set; }

    public bool Loop { get; }

    /// <summary>Stopped by its source or at its end; a voice that was heard fades out before it is let go.</summary>
    public bool Stopped { get; internal set; }
}
