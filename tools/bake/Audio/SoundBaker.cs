namespace ToyPhone.Bake;

/// <summary>Makes an effect or call ready to play: mono 16-bit WAV, short lead-in, as loud as the speech, no clicks.</summary>
static class SoundBaker
{
    /// <summary>Goes into every sound row's key: bump it when the baking of sounds changes, so that every sound, and only the sounds, is baked again.</summary>
    public const int Version = 2;

    /// <summary>Recordings taken from elsewhere sometimes touch full scale; every baked sound peaks at or below -1 dBFS.</summary>
    public const float HighestPeak = 0.891f;
    /// <summary>The highest a baked sample reads back: 16-bit rounding may put it up to a step over <see cref="HighestPeak"/>.</summary>
    public const float HighestWrittenPeak = HighestPeak + 1f / WavFile.FullScale;
    /// <summary>The longest a sound may wait before its first audible sample.</summary>
    public const double LongestLeadSeconds = 0.030;

    // Anything quieter than this (about -50 dBFS) counts as silence before the sound starts.
    const float SilenceThreshold = 0.0032f;
    // Kept before the first audible sample, well inside the 30 ms a sound may wait.
    const double LeadSeconds = 0.010;
    const double FadeSeconds = 0.005;
    // Limiting a loud peak takes some loudness with it, so levelling is measured again, up to this many times.
    const int LevelPasses = 4;
    const double LevelTolerance = 0.25;

    public static string Recipe => FormattableString.Invariant($"{Version} {Loudness.Speech} {Loudness.Band} {Loudness.Background}");

    public static double Bake(Resolved source, Row row, string outFile)
    {
        var pcm = source.Format switch
        {
            SourceFormat.Wav => WavFile.Read(source.File),
            SourceFormat.Ogg => OggFile.Read(source.File),
            _ => throw new BakeException($"{row.Where}: '{row.Path}': '{source.Text}' is not a sound"),
        };
        // A one-shot is faded before it is measured, so that a short sound whose ends the fade takes still
        // reaches the level; a loop has no ends to trim or fade.
        var ready = row.Loop
            ? Seamless.Process(pcm, loop => ToLevel(LowCut.Apply(loop), row.Level))
            : ToLevel(Fade(TrimLead(LowCut.Apply(pcm))), row.Level);
        WavFile.Write(outFile, ready);
        return ready.Seconds;
    }

    /// <summary>
    /// A voice recording within the band around the speech's level that starts in time is copied as it is (true);
    /// one outside the band is levelled, and one that waits too long is trimmed, which needs a new encoding, so it
    /// is written as WAV instead.
    /// </summary>
    public static (bool Copied, double Seconds) BakeVoice(Resolved source, string copyFile, string rewrittenFile)
    {
        var pcm = OggFile.Read(source.File);
        var inBand = Math.Abs(Loudness.Of(pcm) - Loudness.Speech) <= Loudness.Band;
        var late = LeadOf(pcm) > LongestLeadSeconds;
        if (inBand && !late)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(copyFile)!);
            File.Copy(source.File, copyFile, overwrite: true);
            return (true, pcm.Seconds);
        }
        var clean = LowCut.Apply(pcm);
        var ready = Fade(late ? TrimLead(clean) : clean);
        if (!inBand)
            ready = Level(ready, Loudness.Speech);
        WavFile.Write(rewrittenFile, ready);
        return (false, ready.Seconds);
    }

    static Pcm ToLevel(Pcm pcm, SoundLevel level) => level switch
    {
        SoundLevel.Own => Headroom(pcm),
        SoundLevel.Background => Level(pcm, Loudness.Background),
        _ => Level(pcm, Loudness.Speech),
    };

    /// <summary>Brings a sound to a loudness, a limiter holding every peak at or below the ceiling.</summary>
    public static Pcm Level(Pcm pcm, double target)
    {
        pcm = Limiter.Limit(pcm, HighestPeak);
        for (var pass = 0; pass < LevelPasses; pass++)
        {
            var loudness = Loudness.Of(pcm);
            if (loudness <= Loudness.Silent || Math.Abs(loudness - target) <= LevelTolerance)
                break;
            var gain = (float)Math.Pow(10, (target - loudness) / 20);
            pcm = Limiter.Limit(pcm with { Samples = Array.ConvertAll(pcm.Samples, s => s * gain) }, HighestPeak);
        }
        return pcm;
    }

    /// <summary>Seconds before the first audible sample, or the whole length of a silent sound.</summary>
    public static double LeadOf(Pcm pcm)
    {
        var first = FirstAudible(pcm);
        return (first < 0 ? pcm.Samples.Length : first) / (double)pcm.Rate;
    }

    static int FirstAudible(Pcm pcm) => Array.FindIndex(pcm.Samples, s => Math.Abs(s) > SilenceThreshold);

    public static Pcm TrimLead(Pcm pcm)
    {
        var first = FirstAudible(pcm);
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
