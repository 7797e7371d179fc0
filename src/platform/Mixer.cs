namespace ToyPhone.Platform;

/// <summary>
/// Mixes voices into the device's buffer on the audio thread. Every stop and change of volume is
/// ramped, so the output never steps; clips are read through a band-limited filter to the device's
/// rate. A limiter keeps many sounds at once from clipping: the gain drops at once on a peak and
/// comes back slowly.
/// </summary>
public sealed class Mixer(int outputRate, Func<string, Samples?> load)
{
    /// <summary>How long a stop or a change of volume takes to be heard whole.</summary>
    public const double RampSeconds = 0.005;

    const float Headroom = 0.9f;
    const float Release = 0.0002f;
    const float MasterVolume = 0.8f;

    readonly List<Voice> voices = [];
    readonly Dictionary<int, Interpolator> filters = [];
    readonly Lock gate = new();
    readonly int rampSamples = (int)Math.Round(RampSeconds * outputRate);
    float gain = 1;

    public int OutputRate { get; } = outputRate;

    /// <summary>The voices mixed, those fading out after a stop among them.</summary>
    public int VoiceCount
    {
        get
        {
            lock (gate)
                return voices.Count;
        }
    }

    /// <summary>Samples written so far that were not silence: how tests know sound was heard.</summary>
    public long AudibleSamples { get; private set; }

    /// <summary>Decodes a clip ahead of its first start, on the calling thread, so that start waits for nothing.</summary>
    public void Preload(string file)
    {
        if (load(file) is { } samples)
            FilterFor(samples.Rate);
    }

    public Voice? Start(Clip clip, float volume, bool loop)
    {
        if (clip.File == null || load(clip.File) is not { } samples || samples is { Complete: true, Filled: 0 })
            return null;
        var voice = new Voice(samples, FilterFor(samples.Rate), volume, loop);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    // Made outside the lock, so that the audio thread never waits for a new filter.
    Interpolator FilterFor(int rate)
    {
        lock (gate)
        {
            if (filters.TryGetValue(rate, out var known))
                return known;
        }
        var made = Interpolator.For(rate, OutputRate);
        lock (gate)
            return filters.TryAdd(rate, made) ? made : filters[rate];
    }

    /// <summary>Stops a voice: one not yet heard goes at once, one heard fades out over the ramp.</summary>
    public void Stop(Voice? voice)
    {
        if (voice == null)
            return;
        lock (gate)
        {
            voice.Stopped = true;
            if (!voice.Heard)
                voices.Remove(voice);
        }
    }

    /// <summary>Fills an interleaved buffer of the given channel count.</summary>
    public void Render(Span<float> output, int channels)
    {
        output.Clear();
        var frames = output.Length / channels;
        lock (gate)
        {
            for (var v = voices.Count - 1; v >= 0; v--)
                if (!Mix(voices[v], output, frames, channels))
                {
                    voices[v].Stopped = true;
                    voices.RemoveAt(v);
                }
        }
        Limit(output);
    }

    // False once the voice has nothing more to play.
    bool Mix(Voice voice, Span<float> output, int frames, int channels)
    {
        var samples = voice.Samples;
        ReadOnlySpan<short> clip = samples.Pcm;
        // Complete is read first: once it is true, Filled is the clip's final length.
        var complete = samples.Complete;
        var end = samples.Filled;
        var filter = voice.Filter;
        var step = (double)samples.Rate / OutputRate;
        var goal = voice.Stopped ? 0 : voice.Volume;
        if (voice.Heard)
            voice.Gain.Toward(goal, rampSamples);
        else
        {
            voice.Gain = new GainRamp(goal);
            voice.Heard = true;
        }
        for (var f = 0; f < frames; f++)
        {
            if (voice.Stopped && voice.Gain.Settled)
                return false;
            var i = (int)voice.Position;
            // The decoder is behind (it is far quicker than playing): wait for it in silence.
            if (!complete && i + filter.Ahead >= end)
                return !voice.Stopped;
            if (voice.Loop && i >= end)
            {
                voice.Position %= end;
                voice.Looped = true;
            }
            else if (!voice.Loop && i - filter.Ahead >= end)
                return false;
            var g = voice.Gain.Next();
            if (g != 0)
            {
                var s = filter.At(clip, end, voice.Position, voice.Looped, voice.Loop) * g * (MasterVolume * Samples.Scale);
                for (var c = 0; c < channels; c++)
                    output[f * channels + c] += s;
            }
            voice.Position += step;
        }
        return true;
    }

    void Limit(Span<float> output)
    {
        var audible = false;
        for (var i = 0; i < output.Length; i++)
        {
            var peak = MathF.Abs(output[i]) * gain;
            if (peak > Headroom)
                gain = Headroom / MathF.Abs(output[i]);
            output[i] *= gain;
            gain = MathF.Min(1, gain + Release);
            audible |= MathF.Abs(output[i]) > 1e-4f;
        }
        if (audible)
            AudibleSamples += output.Length;
    }
}
