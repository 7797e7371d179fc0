using NVorbis;

namespace ToyPhone.Bake;

/// <summary>Makes an effect or call ready to play: mono 16-bit WAV, short lead-in, no clicks.</summary>
static class SoundBaker
{
    // Anything quieter than this (about -50 dBFS) counts as silence before the sound starts.
    const float SilenceThreshold = 0.0032f;
    // Kept before the first audible sample, well inside the 30 ms a sound may wait.
    const double LeadSeconds = 0.010;
    const double FadeSeconds = 0.005;
    // Recordings taken from elsewhere sometimes touch full scale; they are brought down to -1 dBFS.
    const float HighestPeak = 0.891f;

    public static double Bake(Resolved source, Row row, string outFile)
    {
        var pcm = source.Format switch
        {
            SourceFormat.Wav => WavFile.Read(source.File),
            SourceFormat.Ogg => ReadOgg(source.File),
            _ => throw new BakeException($"{row.Where}: '{row.Path}': '{source.Text}' is not a sound"),
        };
        var ready = Fade(Headroom(TrimLead(pcm)));
        WavFile.Write(outFile, ready);
        return ready.Seconds;
    }

    /// <summary>A voice recording is kept as it is; only its length is read.</summary>
    public static double CopyVoice(Resolved source, string outFile)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(outFile)!);
        File.Copy(source.File, outFile, overwrite: true);
        return OggSeconds(source.File);
    }

    public static double OggSeconds(string file)
    {
        using var reader = new VorbisReader(file);
        return (double)reader.TotalSamples / reader.SampleRate;
    }

    static Pcm ReadOgg(string file)
    {
        using var reader = new VorbisReader(file);
        var channels = reader.Channels;
        var all = new List<float>((int)Math.Min(reader.TotalSamples, int.MaxValue / 2));
        var buffer = new float[4096 * channels];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            for (var i = 0; i + channels <= read; i += channels)
            {
                float sum = 0;
                for (var c = 0; c < channels; c++)
                    sum += buffer[i + c];
                all.Add(sum / channels);
            }
        return new Pcm([.. all], reader.SampleRate);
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
