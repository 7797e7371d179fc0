using System.Collections.Concurrent;
using ToyPhone.Platform;

namespace ToyPhone.Toy.Tests;

/// <summary>Every baked sound is heard and none is clipped.</summary>
public class SoundTableTests
{
    // Quieter than this a sound is lost under the music; -40 dBFS.
    const double QuietestPeak = 0.01;

    // A sample this close to full scale counts as at full scale; two in a row is a clipped edge.
    const float FullScale = 0.999f;
    const int LongestFullScaleRun = 1;

    [Fact]
    public void Every_sound_in_the_index_is_whole_audible_and_unclipped()
    {
        var content = ToyRun.Baked;
        Assert.NotEmpty(content.Clips);
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(content.Clips, clip =>
        {
            var decoded = ClipDecoder.Decode(content.FileOf(clip.Value.File));
            var samples = decoded.Data;
            // Long clips are decoded partly in the background: all of each must arrive.
            if (Math.Abs(samples.Length - clip.Value.Seconds * decoded.Rate) > 0.02 * decoded.Rate)
                faults.Add($"{clip.Key}: {samples.Length} samples for {clip.Value.Seconds} s");
            var (peak, run) = Measure(samples);
            if (peak <= QuietestPeak)
                faults.Add($"{clip.Key}: peak {Decibels(peak):0.0} dBFS, too quiet");
            if (peak >= 1 || run > LongestFullScaleRun)
                faults.Add($"{clip.Key}: peak {Decibels(peak):0.00} dBFS, {run} samples in a row at full scale");
        });
        Assert.True(faults.IsEmpty, string.Join("\n", faults.Order()));
    }

    static (float Peak, int LongestRun) Measure(float[] samples)
    {
        var peak = 0f;
        var run = 0;
        var longest = 0;
        foreach (var s in samples)
        {
            var a = MathF.Abs(s);
            peak = MathF.Max(peak, a);
            run = a >= FullScale ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return (peak, longest);
    }

    static double Decibels(float peak) => 20 * Math.Log10(Math.Max(peak, 1e-9));
}
