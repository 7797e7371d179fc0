using NVorbis;

namespace ToyPhone.Bake;

/// <summary>Makes an effect or call ready to play: mono 16-bit WAV, short lead-in, as loud as the speech, no clicks.</summary>
static class SoundBaker
{
    /// <summary>Goes into every sound row's key: bump it when the baking of sounds changes, so that every sound, and only the sounds, is baked again.</summary>
    public const int Version = 1;

    // Anything quieter than this (about -50 dBFS) counts as silence before the sound starts.
    const float SilenceThreshold = 0.0032f;
    // Kept before the first audible sample, well inside the 30 ms a sound may wait.
    const double LeadSeconds = 0.010;
    const double FadeSeconds = 0.005;
    // Recordings taken from elsewhere sometimes touch full scale; they are brought down to -1 dBFS.
    const float HighestPeak = 0.891f;
    // Limiting a loud peak takes some loudness with it, so levelling is measured again, up to this many times.
    const int LevelPasses = 4;
    const double LevelTolerance = 0.25;

    public static string Recipe => FormattableString.Invariant($"{Version} {Loudness.Speech} {Loudness.Band}");

    public static double Bake(Resolved source, Row row, string outFile)
    {
        var pcm = source.Format switch
        {
            SourceFormat.Wav => WavFile.Read(source.File),
            SourceFormat.Ogg => ReadOgg(source.File),
            _ => throw new BakeException($"{row.Where}: '{row.Path}': '{source.Text}' is not a sound"),
        };
        // Faded before it is measured, so that a short sound whose ends the fade takes still reaches the level.
        var faded = Fade(TrimLead(pcm));
        var ready = row.OwnLevel ? Headroom(faded) : Level(faded);
        WavFile.Write(outFile, ready);
        return ready.Seconds;
    }

    /// <summary>
    /// A voice recording within the band around the speech's level is copied as it is (true); one outside
    /// it is levelled, which needs a new encoding, so it is written as WAV instead.
    /// </summary>
    public static (bool Copied, double Seconds) BakeVoice(Resolved source, string copyFile, string levelledFile)
    {
        var pcm = ReadOgg(source.File);
        if (Math.Abs(Loudness.Of(pcm) - Loudness.Speech) <= Loudness.Band)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(copyFile)!);
            File.Copy(source.File, copyFile, overwrite: true);
            return (true, pcm.Seconds);
        }
        var ready = Level(Fade(pcm));
        WavFile.Write(levelledFile, ready);
        return (false, ready.Seconds);
    }

    /// <summary>Brings a sound to the speech's loudness, a limiter holding every peak at or below the ceiling.</summary>
    public static Pcm Level(Pcm pcm)
    {
        pcm = Limiter.Limit(pcm, HighestPeak);
        for (var pass = 0; pass < LevelPasses; pass++)
        {
            var loudness = Loudness.Of(pcm);
            if (loudness <= Loudness.Silent || Math.Abs(loudness - Loudness.Speech) <= LevelTolerance)
                break;
            var gain = (float)Math.Pow(10, (Loudness.Speech - loudness) / 20);
            pcm = Limiter.Limit(pcm with { Samples = Array.ConvertAll(pcm.Samples, s => s * gain) }, HighestPeak);
        }
        return pcm;
    }

    // Read whole into one buffer: the voice alone is thousands of files, and a growing list of samples
    // made the bake spend its time collecting garbage.
    static Pcm ReadOgg(string file)
    {
        using var reader = new VorbisReader(file);
        var channels = reader.Channels;
        var interleaved = new float[checked((int)reader.TotalSamples * channels)];
        int at = 0, read;
        while (at < interleaved.Length && (read = reader.ReadSamples(interleaved, at, interleaved.Length - at)) > 0)
            at += read;
        var frames = at / channels;
        if (channels == 1)
            return new Pcm(frames == interleaved.Length ? interleaved : interleaved[..frames], reader.SampleRate);
        var mono = new float[frames];
        for (var f = 0; f < frames; f++)
        {
            float sum = 0;
            for (var c = 0; c < channels; c++)
                sum += interleaved[f * channels + c];
            mono[f] = sum / channels;
        }
        return new Pcm(mono, reader.SampleRate);
    }

    public static Pcm TrimLead(Pcm pcm)
    {
        var first = Array.FindIndex(pcm.Samples, s => Math.Abs(s) > SilenceThreshold);
        if (first < 0)
            return pcm;
        var start = Math.Max(0, first - (int)(LeadSeconds * pcm.Rate));
        return start == 0 ? pcm : pcm with { Samples = pcm.Samples[start..] };
    }

    /// <summary>Lowers a sound whose peak is above -1 dBFS so that it peaks there; others keep their level.</summary>
    public static Pcm Headroom(Pcm pcm)
    {
        var peak = 0f;
        foreach (var s in pcm.Samples)
            peak = Math.Max(peak, Math.Abs(s));
        if (peak <= HighestPeak)
            return pcm;
        var gain = HighestPeak / peak;
        return pcm with { Samples = Array.ConvertAll(pcm.Samples, s => s * gain) };
    }

    public static Pcm Fade(Pcm pcm)
    {
        var samples = (float[])pcm.Samples.Clone();
        var n = Math.Min((int)(FadeSeconds * pcm.Rate), samples.Length / 2);
        for (var i = 0; i < n; i++)
        {
            var gain = (float)i / n;
            samples[i] *= gain;
            samples[^(i + 1)] *= gain;
        }
        return pcm with { Samples = samples };
    }
}
