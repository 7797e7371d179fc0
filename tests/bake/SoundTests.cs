/*
 * Runs the content bake over a small fixture and checks the sound files and index entries that
 * come out. A test first places its input, either a repository recording copied by Recording or a
 * synthetic WAV from WriteStereoFloatWav named in a row given to fixture.Table. It then calls
 * fixture.Bake and reads the result through fixture.OutFile and fixture.Index. ReadWav and
 * OggLength parse the bytes themselves, so formats and lengths are checked without the baker's
 * readers, while levels are measured with Loudness and Measure. The order matters: what is placed
 * after Bake is not in that bake's result.
 */
using System.Buffers.Binary;
using System.Text;
using Xunit;

namespace ToyPhone.Bake.Tests;

public sealed class SoundTests : IDisposable
{
    const string RecordingInRepo = "content/voice/abc/pt/abelha.ogg";
    const string QuietRecordingInRepo = "content/voice/abc/en/fru1.ogg";
    // Recorded with 67 ms of silence before the word.
    const string LateRecordingInRepo = "content/voice/abc/Resources/pa30_el.ogg";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test and each row of a theory
    /// bakes into its own fixture.
    /// </summary>
    readonly Fixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_voice_recording_is_copied_as_it_is_with_its_exact_length()
    {
        // The returned path is the one in the repository, not the copy that is baked, so the
        // checks below compare the output with the source.
        var recording = Recording(RecordingInRepo);

        fixture.Bake();

        var entry = fixture.Index("clips", "abc/pt/abelha");
        // There is no tolerance here: the index has to hold the very double that the sample count
        // divided by the rate gives.
        Assert.Equal(OggLength(recording), entry.GetProperty("seconds").GetDouble());
        Assert.Equal(File.ReadAllBytes(recording), File.ReadAllBytes(fixture.OutFile("clips", "abc/pt/abelha")));
    }

    [Fact]
    public void An_effect_becomes_mono_16_bit_with_a_short_lead_in_and_no_click_at_its_ends()
    {
        // At 8000 frames a second the first 1600 frames are silent, and the wave then changes sign
        // every 20 frames, which makes a 200 Hz tone.
        const int rate = 8000;
        // 200 ms of silence, then a loud square wave that stops abruptly: clicks at both ends if left alone.
        var frames = Enumerable.Range(0, rate).Select(i => i < rate / 5 ? 0f : (i / 20 % 2 == 0 ? 0.8f : -0.8f)).ToArray();
        WriteStereoFloatWav(Path.Combine(fixture.Content, "sounds/beep.wav"), frames, rate);
        // A row is fields split by tabs: the clip's path, then its source. With no third field the
        // sound is an effect to be levelled.
        fixture.Table("Sons/beep\tfile:sounds/beep.wav");

        fixture.Bake();

        var (channels, bits, outRate, samples) = ReadWav(fixture.OutFile("clips", "Sons/beep"));
        Assert.Equal((1, 16, rate), (channels, bits, outRate));
        // The first sample above about 3% of full scale marks the start of the sound. FindIndex
        // gives -1 for a silent file and 0 for a sound with no lead-in, and the lower bound of 1
        // rejects both. The upper bound is 8000 * 30 / 1000 = 240 samples, or 30 ms, against the
        // 1600 silent frames put in.
        var lead = Array.FindIndex(samples, s => Math.Abs(s) > 1000);
        Assert.InRange(lead, 1, rate * 30 / 1000);
        Assert.True(Math.Abs((int)samples[0]) < 100 && Math.Abs((int)samples[^1]) < 100, "the ends are faded");
        // The length comes from the samples written, so the index must describe the trimmed clip
        // and not the one-second source.
        Assert.Equal((double)samples.Length / rate, fixture.Index("clips", "Sons/beep").GetProperty("seconds").GetDouble());
    }

    /// <summary>
    /// The first row touches full scale and must come down to HighestPeak. The second peaks at half
    /// scale and must stay there, which shows that the limit is a ceiling and not a target.
    /// </summary>
    [Theory]
    [InlineData(1.0f, SoundBaker.HighestPeak)]
    [InlineData(0.5f, 0.5f)]
    public void A_sound_that_keeps_its_level_and_touches_full_scale_is_brought_down_to_one_decibel_below(float peak, float baked)
    {
        const int rate = 8000;
        var frames = Enumerable.Range(0, rate / 2).Select(i => MathF.Sin(i * 0.3f) * peak).ToArray();
        WriteStereoFloatWav(Path.Combine(fixture.Content, "sounds/loud.wav"), frames, rate);
        // The third field marks the sound to keep its own level, so only the peak limit may change
        // it.
        fixture.Table("Sons/loud\tfile:sounds/loud.wav\town level");

        fixture.Bake();

        var (_, _, _, samples) = ReadWav(fixture.OutFile("clips", "Sons/loud"));
        // The cast to int comes before Math.Abs because Math.Abs of a short throws on -32768. Both
        // sides are compared at two decimals.
        Assert.Equal(baked, samples.Max(s => Math.Abs((int)s)) / 32768f, 2);
    }

    // Every kind of sound the tables hold, each far from the speech in its own way.
    static readonly (string Name, Func<int, float> Wave, double Seconds)[] Effects =
    [
        // A quiet hen: sparse short clucks, high and peaky.
        ("clucks", i => i % 4000 < 400 ? 0.05f * MathF.Sin(i * 0.35f) : 0f, 1.5),
        // Far too loud: a full square wave.
        ("square", i => i / 20 % 2 == 0 ? 0.8f : -0.8f, 1),
        // Quiet, with a spike near full scale: raised to the speech, the spike would clip without the limiter.
        ("spike", i => 0.03f * MathF.Sin(i * 0.05f) + (i % 8000 < 40 ? 0.85f : 0f), 2),
        // A key's click: shorter than the half second the loudness is measured over.
        ("click", i => 0.2f * MathF.Sin(i * 0.4f) * MathF.Exp(-i / 400f), 0.06),
        // A foghorn: low and long.
        ("foghorn", i => 0.05f * MathF.Sin(i * 0.0157f), 3),
    ];

    [Fact]
    public void Every_effect_is_levelled_to_within_three_decibels_of_the_speech_without_clipping_and_the_music_keeps_its_level()
    {
        const int rate = 44100;
        foreach (var (name, wave, seconds) in Effects)
            WriteStereoFloatWav(Path.Combine(fixture.Content, $"sounds/{name}.wav"), [.. Enumerable.Range(0, (int)(seconds * rate)).Select(wave)], rate);
        // A sine of amplitude 0.02 has a level of 20 * log10(0.02 / sqrt 2), about -37 dB. That is
        // far under the speech band, so a song levelled by mistake would show clearly in the last
        // assertion.
        var song = Enumerable.Range(0, rate * 2).Select(i => 0.02f * MathF.Sin(i * 0.06f)).ToArray();
        WriteStereoFloatWav(Path.Combine(fixture.Content, "sounds/song.wav"), song, rate);
        fixture.Table([.. Effects.Select(e => $"Sons/{e.Name}\tfile:sounds/{e.Name}.wav"), "Sons/song\tfile:sounds/song.wav\town level"]);

        fixture.Bake();

        foreach (var (name, _, _) in Effects)
        {
            // Baked returns samples without their rate. Measuring them at 44100 is right only as
            // long as the bake keeps the rate of the source.
            var samples = Baked($"Sons/{name}");
            Assert.InRange(Loudness.Of(new Pcm(samples, rate)), Loudness.Speech - Loudness.Band, Loudness.Speech + Loudness.Band);
            Assert.True(samples.Max(Math.Abs) <= SoundBaker.HighestWrittenPeak, $"{name} peaks at {samples.Max(Math.Abs)}");
            // 0.003 of full scale is about 98 steps of a 16-bit sample, nearly the same limit as
            // the 100 used for the beep.
            Assert.True(Math.Abs(samples[0]) < 0.003f && Math.Abs(samples[^1]) < 0.003f, $"{name} starts and ends without a click");
        }
        // The last argument is a number of decimals, so the two levels must agree when rounded to
        // a tenth of a decibel.
        Assert.Equal(Loudness.Of(new Pcm(song, rate)), Loudness.Of(new Pcm(Baked("Sons/song"), rate)), 1);
    }

    [Fact]
    public void A_voice_recording_far_from_the_speech_is_levelled_into_the_band_and_stays_so_on_the_next_bake()
    {
        // The quietest recording of all, at about -25: under the band.
        var recording = Recording(QuietRecordingInRepo);

        fixture.Bake();
        var file = fixture.OutFile("clips", "abc/en/fru1");
        // These samples are read before the second bake runs, so the level checks below are about
        // the first. The second bake is judged by its files: the snd folder must still hold just
        // this one, under the same path.
        var levelled = Baked("abc/en/fru1");
        fixture.Bake();

        // A recording that needs levelling is written anew as WAV, unlike one within the band,
        // which keeps its Ogg bytes.
        Assert.Equal(".wav", Path.GetExtension(file));
        // The rate is written out because Baked does not return it; it has to match the rate of
        // the baked file.
        Assert.InRange(Loudness.Of(new Pcm(levelled, 24000)), Loudness.Speech - Loudness.Band, Loudness.Speech + Loudness.Band);
        Assert.True(levelled.Max(Math.Abs) <= SoundBaker.HighestWrittenPeak);
        Assert.Equal(OggLength(recording), fixture.Index("clips", "abc/en/fru1").GetProperty("seconds").GetDouble());
        Assert.Equal([file], Directory.GetFiles(Path.Combine(fixture.Out, "snd")));
        Assert.Equal(file, fixture.OutFile("clips", "abc/en/fru1"));
    }

    [Fact]
    public void A_voice_recording_that_waits_too_long_before_it_speaks_is_trimmed_and_keeps_its_level()
    {
        var recording = Recording(LateRecordingInRepo);

        fixture.Bake();

        var original = OggFile.Read(recording);
        var baked = new Pcm(Baked("abc/Resources/pa30_el"), original.Rate);
        // Guards the test's own input: with a recording that starts in time there would be nothing
        // to trim, and the checks below would prove little.
        Assert.True(SoundBaker.LeadOf(original) > SoundBaker.LongestLeadSeconds);
        // The lower bound of 1 ms makes sure that the trim leaves a little lead and does not cut
        // right at the word.
        Assert.InRange(SoundBaker.LeadOf(baked), 0.001, SoundBaker.LongestLeadSeconds);
        // A floating-point third argument is a tolerance, here half a decibel, where the whole
        // number 1 in other tests means one decimal.
        Assert.Equal(Loudness.Of(original), Loudness.Of(baked), 0.5);
        Assert.Equal(baked.Seconds, fixture.Index("clips", "abc/Resources/pa30_el").GetProperty("seconds").GetDouble());
    }

    [Fact]
    public void An_effect_that_sits_off_zero_over_a_rumble_is_baked_without_either_and_its_silence_cut()
    {
        const int rate = 44100;
        // 300 ms of silence off zero, then a second of tone over an 8 Hz rumble: a recording made with a poor microphone.
        var lead = rate * 3 / 10;
        var frames = Enumerable.Range(0, lead + rate)
            .Select(i => -0.05f + (i < lead ? 0 : 0.3f * MathF.Sin(2 * MathF.PI * 300 * i / rate) + 0.3f * MathF.Sin(2 * MathF.PI * 8 * i / rate)))
            .ToArray();
        WriteStereoFloatWav(Path.Combine(fixture.Content, "sounds/hum.wav"), frames, rate);
        fixture.Table("Sons/hum\tfile:sounds/hum.wav");

        fixture.Bake();

        var baked = new Pcm(Baked("Sons/hum"), rate);
        Assert.InRange(Measure.Offset(baked), -Measure.MostOffset, Measure.MostOffset);
        Assert.InRange(Measure.Rumble(baked), 0, Measure.MostRumble);
        // The tone lasts one second and must survive whole, so of the 300 ms before it at most
        // LongestLeadSeconds may remain.
        Assert.InRange(baked.Seconds, 1, 1 + SoundBaker.LongestLeadSeconds);
    }

    [Fact]
    public void A_loop_under_the_speech_keeps_its_length_and_runs_from_its_end_into_its_start_with_no_dip_step_or_rumble()
    {
        // One period of the tone is 44100 / 441 = 100 frames and one of the rumble is 8820, so the
        // second holds exactly 441 and 5 periods.
        const int rate = 44100;
        // A second of a 441 Hz tone over a 5 Hz rumble, off zero: whole periods of both, so it loops seamlessly.
        var frames = Enumerable.Range(0, rate)
            .Select(i => 0.1f + 0.3f * MathF.Sin(2 * MathF.PI * 441 * i / rate) + 0.2f * MathF.Sin(2 * MathF.PI * 5 * i / rate))
            .ToArray();
        WriteStereoFloatWav(Path.Combine(fixture.Content, "sounds/loop.wav"), frames, rate);
        // The third field carries two marks joined by Row.MarkSeparator: the background level and
        // the loop. Taking them from Row keeps the test in step with the table's spelling.
        fixture.Table($"Sons/loop\tfile:sounds/loop.wav\t{Row.LevelMarks[SoundLevel.Background]}{Row.MarkSeparator}{Row.LoopMark}");

        fixture.Bake();

        var baked = new Pcm(Baked("Sons/loop"), rate);
        // A loop must come out frame for frame as long as it went in, so neither a trim nor an
        // added lead is allowed.
        Assert.Equal(rate, baked.Samples.Length);
        Assert.True(Measure.SeamDip(baked, ShortWindowSeconds) >= -Measure.SeamTolerance, "no dip where the end runs into the start");
        // The jump from the last sample to the first may be no larger than the largest jump inside
        // the loop. In the source the tone alone moves by up to 0.3 * 2π / 100, about 0.019,
        // between neighbours, so a fixed limit near zero would fail a good seam.
        Assert.True(Math.Abs(baked.Samples[0] - baked.Samples[^1]) <= Measure.LargestStep(baked.Samples), "no step at the seam");
        Assert.InRange(Measure.Offset(baked), -Measure.MostOffset, Measure.MostOffset);
        Assert.InRange(Measure.Rumble(baked), 0, Measure.MostRumble);
        Assert.InRange(Loudness.Of(baked), Loudness.Background - 1, Loudness.Background + 1);
    }

    // Short enough to hear a fade of a few milliseconds.
    const double ShortWindowSeconds = 0.01;

    [Fact]
    public void Loudness_reads_a_one_kilohertz_sine_as_its_level_and_a_short_sound_over_its_own_length()
    {
        const int rate = 48000;
        var sine = Enumerable.Range(0, rate).Select(i => 0.1f * MathF.Sin(2 * MathF.PI * 1000 * i / rate)).ToArray();
        // The effective value of a sine is its amplitude divided by the root of two, so 0.1 gives
        // about -23 dB.
        var level = 20 * Math.Log10(0.1 / Math.Sqrt(2));
        Assert.Equal(level, Loudness.Of(new Pcm(sine, rate)), 1);
        // The loudest half second rules: the same tone after a second of silence reads the same.
        Assert.Equal(level, Loudness.Of(new Pcm([.. new float[rate], .. sine], rate)), 1);
        // This is 4800 frames, a tenth of a second. Averaged over a half second filled up with
        // silence it would read 10 * log10(0.1 / 0.5), about 7 dB, too low.
        Assert.Equal(level, Loudness.Of(new Pcm(sine[..(rate / 10)], rate)), 1);
    }

    // Puts a recording of the repository at the same place in the fixture's content.
    string Recording(string inRepo)
    {
        var recording = Path.Combine(Repository.Root, inRepo);
        var copy = Path.Combine(fixture.Root, inRepo);
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        // File.Copy without the overwrite flag throws when the target exists, so a recording can
        // be placed only once in a fixture.
        File.Copy(recording, copy);
        return recording;
    }

    /// <summary>
    /// Gives the clip as fractions of full scale, the form Pcm takes. It goes through ReadWav, so
    /// it fails on a clip that was copied as Ogg.
    /// </summary>
    float[] Baked(string path) => [.. ReadWav(fixture.OutFile("clips", path)).Samples.Select(s => s / (float)WavFile.FullScale)];

    // Read straight from the Ogg pages: the last page's granule position is the sample count,
    // and the identification header holds the rate.
    static double OggLength(string file)
    {
        var data = File.ReadAllBytes(file);
        long granule = 0;
        var rate = 0;
        for (var at = 0; at + 27 <= data.Length;)
        {
            // Checks that the step from the page before landed on a page start; a wrong length
            // would otherwise give a random count.
            Assert.Equal("OggS", Encoding.ASCII.GetString(data, at, 4));
            // A page has 27 fixed bytes, the last of which counts the segments. A table with one
            // length byte for each segment follows, then the body.
            var segments = data[at + 26];
            var body = at + 27 + segments;
            // Only the first page carries the identification header. In Vorbis 12 bytes stand
            // before the rate: type, name, version and channel count.
            if (rate == 0)
                rate = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(body + 12));
            granule = BinaryPrimitives.ReadInt64LittleEndian(data.AsSpan(at + 6));
            // The body is as long as the sum of the table's bytes. With two segments of 255 and 10
            // bytes the next page starts 27 + 2 + 265 = 294 bytes on.
            at = body + data.AsSpan(at + 27, segments).ToArray().Sum(b => b);
        }
        return (double)granule / rate;
    }

    /// <summary>
    /// Writes a 44-byte header and then each sample twice, once for each channel, so a mix down to
    /// mono by averaging gives the input back. A frame takes 2 * 4 = 8 bytes, which explains the
    /// factor 8 in the sizes and the byte rate. Format 3 is floating point, and the 36 is the
    /// header without its first 8 bytes.
    /// </summary>
    static void WriteStereoFloatWav(string file, float[] mono, int rate)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var w = new BinaryWriter(File.Create(file));
        w.Write("RIFF"u8); w.Write(36 + mono.Length * 8); w.Write("WAVEfmt "u8);
        w.Write(16); w.Write((short)3); w.Write((short)2); w.Write(rate); w.Write(rate * 8); w.Write((short)8); w.Write((short)32);
        w.Write("data"u8); w.Write(mono.Length * 8);
        foreach (var s in mono)
        {
            w.Write(s);
            w.Write(s);
        }
    }

    /// <summary>
    /// Reads only the plain layout with a 44-byte header, and the assertion stops it when another
    /// chunk stands before the data. Samples come back in file order without splitting channels, so
    /// the array is one sound only for a mono file.
    /// </summary>
    static (int Channels, int Bits, int Rate, short[] Samples) ReadWav(string file)
    {
        var d = File.ReadAllBytes(file);
        Assert.Equal("data", Encoding.ASCII.GetString(d, 36, 4));
        var samples = new short[BinaryPrimitives.ReadInt32LittleEndian(d.AsSpan(40)) / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(d.AsSpan(44 + i * 2));
        return (BinaryPrimitives.ReadInt16LittleEndian(d.AsSpan(22)), BinaryPrimitives.ReadInt16LittleEndian(d.AsSpan(34)),
            BinaryPrimitives.ReadInt32LittleEndian(d.AsSpan(24)), samples);
    }
}
