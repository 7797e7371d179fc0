namespace ToyPhone.Platform;

/// <summary>One sound being heard: a clip's samples, a volume and where it has got to.</summary>
public sealed class Voice
{
    internal Voice(Samples samples, float volume, bool loop)
    {
        Samples = samples;
        Volume = volume;
        Loop = loop;
    }

    internal Samples Samples { get; }

    internal double Position;

    public float Volume { get; set; }

    public bool Loop { get; }

    public bool Stopped { get; internal set; }
}

/// <summary>
/// Mixes voices into the device's buffer on the audio thread. A limiter keeps many sounds at once
/// from clipping: the gain drops at once on a peak and comes back slowly.
/// </summary>
public sealed class Mixer(int outputRate, Func<string, Samples?> load)
{
    const float Headroom = 0.9f;
    const float Release = 0.0002f;
    const float MasterVolume = 0.8f;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    float gain = 1;

    public int OutputRate { get; } = outputRate;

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
    public void Preload(string file) => load(file);

    public Voice? Start(Clip clip, float volume, bool loop)
    {
        if (clip.File == null || load(clip.File) is not { } samples || samples is { Complete: true, Filled: 0 })
            return null;
        var voice = new Voice(samples, volume, loop);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    public void Stop(Voice? voice)
    {
        if (voice == null)
            return;
        lock (gate)
        {
            voice.Stopped = true;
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

    bool Mix(Voice voice, Span<float> output, int frames, int channels)
    {
        var samples = voice.Samples;
        var data = samples.Pcm;
        // Complete is read first: once it is true, Filled is the clip's final length.
        var complete = samples.Complete;
        var end = samples.Filled;
        var step = (double)samples.Rate / OutputRate;
        var volume = voice.Volume * MasterVolume * Samples.Scale;
        for (var f = 0; f < frames; f++)
        {
            var i = (int)voice.Position;
            if (i >= end - 1)
            {
                // The decoder is behind (it is far quicker than playing): wait for it in silence.
                if (!complete)
                    return true;
                if (!voice.Loop || end < 2)
                    return false;
                voice.Position -= end - 1;
                i = (int)voice.Position;
            }
            var frac = (float)(voice.Position - i);
            var s = (data[i] + (data[i + 1] - data[i]) * frac) * volume;
            for (var c = 0; c < channels; c++)
                output[f * channels + c] += s;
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
