/*
 * Feeds a Mixer with computed clips and measures what it renders. SteadyMixer and Left serve the
 * tests of gain, where a constant clip turns each change of volume into a visible slope. The tests
 * of resampling use sines and BandEnergy, which compares the energy in bands of frequency.
 * FullLevel gives the gain that the others scale by, so no test depends on the value of the master
 * volume.
 */
namespace ToyPhone.Platform.Tests;

public class MixerTests
{
    const int Rate = 48000;
    const int ClipRate = 24000;
    const int Block = 480;
    const float Level = 0.5f;
    // The bake's fade-in: a clip that cuts in begins with one.
    const int FadeInSamples = ClipRate * 3 / 1000;

    static readonly Clip Steady = new("steady", "steady.wav", 1);
    static readonly Clip Next = new("next", "next.wav", 1);

    // A constant, so that whatever moves in the output is the mixer's gain.
    static Mixer SteadyMixer() => new(Rate, file => new Samples(file == Steady.File
        ? Enumerable.Repeat(Level, ClipRate).ToArray()
        : Enumerable.Range(0, ClipRate).Select(i => Level * Math.Min(1f, (float)i / FadeInSamples)).ToArray(), ClipRate));

    // What the steady clip gives at volume 1, through the master volume.
    static float FullLevel()
    {
        var mixer = SteadyMixer();
        mixer.Start(Steady, 1, loop: true);
        // The last of 4800 frames, a tenth of a second, lies well after the ramp that a voice may
        // start with.
        return Left(mixer, 4800)[^1];
    }

    /// <summary>
    /// Renders interleaved stereo block by block and keeps the left channel. Whole blocks are
    /// rendered, so a count that is no multiple of 480 would lose the frames between this call and
    /// the next; the callers use multiples.
    /// </summary>
    static float[] Left(Mixer mixer, int frames)
    {
        var left = new float[frames];
        var block = new float[Block * 2];
        for (var at = 0; at < frames; at += Block)
        {
            mixer.Render(block, 2);
            for (var f = 0; f < Block && at + f < frames; f++)
                left[at + f] = block[f * 2];
        }
        return left;
    }

    public static TheoryData<string, float, float> Changes() => new()
    {
        // case, volume before, volume after
        { "stop", 1, 0 },
        { "cut", 1, 1 },
        { "volume", 1, 0 },
        { "volume", 1, 0.3f },
        { "volume", 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_stop_a_cut_and_a_change_of_volume_never_step_the_output_more_than_the_ramp_allows(string change, float before, float after)
    {
        Assert.InRange(Mixer.RampSeconds, 0.003, 0.010);
        // The ramp in output frames, between 144 and 480 for the range asserted above.
        var ramp = (int)Math.Round(Mixer.RampSeconds * Rate);
        var full = FullLevel();
        var mixer = SteadyMixer();
        var voice = mixer.Start(Steady, before, loop: true)!;
        // Lets the voice reach its level first, so that the steps measured later come from the
        // change alone.
        var settled = Left(mixer, 4800);
        Assert.Equal(full * before, settled[^1], 4);
        var fadeSlope = 0f;
        switch (change)
        {
            case "stop":
                mixer.Stop(voice);
                break;
            case "cut":
                mixer.Stop(voice);
                mixer.Start(Next, 1, loop: false);
                // The new clip's own fade-in, read at twice its rate.
                fadeSlope = full / FadeInSamples * ClipRate / Rate;
                break;
            default:
                voice.Volume = after;
                break;
        }
        var heard = Left(mixer, 4800);
        // The step from the last settled frame to the first one after the change is put in front,
        // since a click would sit right at that joint.
        var steps = heard.Zip(heard.Skip(1), static (a, b) => MathF.Abs(b - a)).Prepend(MathF.Abs(heard[0] - settled[^1]));
        // In a cut the first voice falls to 0 although the level afterwards is 1, which the new
        // clip brings.
        var firstVoiceGoesTo = change == "volume" ? after : 0;
        // A straight ramp moves by the whole change divided by its length: from 1 to 0.3 that is
        // 0.7 of full over the ramp. In a cut the two slopes may add up.
        var allowed = full * MathF.Abs(firstVoiceGoesTo - before) / ramp + fadeSlope;
        Assert.InRange(steps.Max(), 0, allowed * 1.05f + 1e-6f);
        // Heard whole once the ramp is over.
        Assert.Equal(full * after, heard[ramp + 2 * FadeInSamples], 4);
        Assert.Equal(full * after, heard[^1], 4);
        // A stopped voice is dropped after its ramp. One at volume 0 is kept, and after a cut the
        // new one remains.
        Assert.Equal(change == "stop" ? 0 : 1, mixer.VoiceCount);
    }

    [Fact]
    public void A_voice_stopped_before_it_was_heard_is_never_heard()
    {
        var mixer = SteadyMixer();
        // Stopped before any render, the voice has no level to ramp down from, so it goes at once.
        mixer.Stop(mixer.Start(Steady, 1, loop: true));
        Assert.Equal(0, mixer.VoiceCount);
        Assert.All(Left(mixer, Block), static s => Assert.Equal(0, s));
    }

    /// <summary>
    /// A tone at f in a clip of rate r has its first image at r − f. At 24000 Hz the highest tone,
    /// 8640 Hz, would show up at 15360 Hz, inside the first band.
    /// </summary>
    public static TheoryData<int, double, double> ImageBands() => new()
    {
        // clip rate, band in Hz where only mirror images could be
        { 24000, 12000, 16000 },
        { 24000, 16000, 20000 },
        { 22050, 11025, 20000 },
        { 11025, 5513, 20000 },
    };

    [Theory]
    [MemberData(nameof(ImageBands))]
    public void A_clip_raised_to_the_device_rate_keeps_its_tones_and_leaves_no_images_above_its_own_half(int clipRate, double from, double to)
    {
        // Five tones of a tenth of full scale, spread up to 0.36 of the clip's rate.
        double[] tones = [0.04, 0.12, 0.2, 0.28, 0.36];
        var clip = new float[clipRate];
        for (var i = 0; i < clip.Length; i++)
            clip[i] = (float)tones.Sum(t => 0.1 * Math.Sin(2 * Math.PI * t * i));
        var mixer = new Mixer(Rate, _ => new Samples(clip, clipRate));
        mixer.Start(new Clip("tones", "tones.wav", 1), 1, loop: false);
        // Takes the second quarter of a second, past the start of the voice and before the end of
        // the one-second clip.
        var heard = Left(mixer, Rate / 2)[(Rate / 4)..];
        var images = 10 * Math.Log10(BandEnergy(heard, from, to) / BandEnergy(heard, 0, Rate / 2.0));
        // −60 dB is a millionth of the whole energy.
        Assert.InRange(images, double.NegativeInfinity, -60);
        // FullLevel holds the clip's own 0.5, so dividing by it leaves the gain.
        var full = FullLevel() / Level;
        var power = heard.Average(static s => (double)s * s);
        // A sine of amplitude a has the power a² / 2, and the powers of different tones add up. At
        // a gain of 1 that is 5 × 0.01 / 2 = 0.025.
        var expected = tones.Length * Math.Pow(0.1 * full, 2) / 2;
        Assert.InRange(10 * Math.Log10(power / expected), -0.5, 0.5);
    }

    [Fact]
    public void A_clip_lowered_to_the_device_rate_drops_what_lies_above_its_half_instead_of_folding_it_down()
    {
        // 1 kHz, and 30 kHz, which would fold to 18 kHz.
        const int High = 96000;
        var clip = new float[High];
        for (var i = 0; i < clip.Length; i++)
            clip[i] = (float)(0.2 * Math.Sin(2 * Math.PI * 1000 * i / High) + 0.2 * Math.Sin(2 * Math.PI * 30000 * i / High));
        var mixer = new Mixer(Rate, _ => new Samples(clip, High));
        mixer.Start(new Clip("high", "high.wav", 1), 1, loop: false);
        var heard = Left(mixer, Rate / 2)[(Rate / 4)..];
        // The wanted 1 kHz lies below this band, so whatever is found in it was folded down.
        var folded = 10 * Math.Log10(BandEnergy(heard, 12000, Rate / 2.0) / BandEnergy(heard, 0, Rate / 2.0));
        Assert.InRange(folded, double.NegativeInfinity, -60);
    }

    // Energy in a band of frequencies, from a Hann-windowed transform of 4800 samples (10 Hz a bin).
    static double BandEnergy(float[] signal, double from, double to)
    {
        const int N = 4800;
        var cos = new double[N];
        var sin = new double[N];
        // One turn of sine and cosine in a table; the angle of bin k at sample n is found at k × n
        // modulo N.
        for (var n = 0; n < N; n++)
            (sin[n], cos[n]) = Math.SinCos(2 * Math.PI * n / N);
        var windowed = new double[N];
        for (var n = 0; n < N; n++)
            windowed[n] = signal[n] * (0.5 - 0.5 * cos[n]);
        var energy = 0.0;
        // The bounds are rounded inwards, so 11025 Hz starts at bin 1103, and nothing above half
        // the rate is counted. The sum is not normalised: only ratios of two results mean
        // anything.
        for (var k = (int)Math.Ceiling(from * N / Rate); k <= Math.Min(N / 2, (int)(to * N / Rate)); k++)
        {
            double re = 0, im = 0;
            for (var n = 0; n < N; n++)
            {
                var at = (int)((long)k * n % N);
                re += windowed[n] * cos[at];
                im -= windowed[n] * sin[at];
            }
            energy += re * re + im * im;
        }
        return energy;
    }
}
