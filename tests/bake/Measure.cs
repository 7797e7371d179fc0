namespace ToyPhone.Bake.Tests;

/// <summary>What the tests hear in a baked sound: its offset, its rumble, and its seam when it loops.</summary>
static class Measure
{
    public const double RumbleHz = 20;
    // Of a sound's energy, the most that may lie below RumbleHz; and the most direct current it may carry (about -54 dBFS).
    public const double MostRumble = 0.03;
    public const double MostOffset = 0.002;
    /// <summary>How much quieter than its own quietest moment a loop may be where its end meets its start.</summary>
    public const double SeamTolerance = 1;
    // The seam is heard over this much on either side of it, and the inside of the loop begins this far from its ends.
    const double SeamSeconds = 0.25;

    public static double Offset(Pcm pcm) => pcm.Samples.Average(s => (double)s);

    /// <summary>The share of the energy below 20 Hz, through a fourth-order Butterworth low-pass.</summary>
    public static double Rumble(Pcm pcm)
    {
        var sections = Array.ConvertAll(Biquad.FourthOrderButterworth, q => Biquad.LowPass(pcm.Rate, RumbleHz, q));
        double below = 0, all = 0;
        foreach (var s in pcm.Samples)
        {
            double y = s;
            for (var k = 0; k < sections.Length; k++)
                y = sections[k].Next(y);
            below += y * y;
            all += (double)s * s;
        }
        return all > 0 ? below / all : 0;
    }

    /// <summary>
    /// How much quieter (negative dB) the loop, played twice end to end, is in its quietest window across the
    /// seam than in its quietest window inside itself.
    /// </summary>
    public static double SeamDip(Pcm loop, double windowSeconds)
    {
        var n = loop.Samples.Length;
        var twice = new float[2 * n];
        loop.Samples.CopyTo(twice, 0);
        loop.Samples.CopyTo(twice, n);
        var window = (int)(windowSeconds * loop.Rate);
        var edge = (int)(SeamSeconds * loop.Rate);
        if (n < 2 * edge + window)
            throw new ArgumentException("a loop shorter than its seam and its inside together");
        var hop = Math.Max(1, window / 10);
        return Quietest(twice, n - edge - window, n + edge, window, hop) - Quietest(twice, edge, n - edge - window, window, hop);
    }

    /// <summary>The largest step between two neighbouring samples, which the seam's step may match.</summary>
    public static float LargestStep(float[] x)
    {
        var largest = 0f;
        for (var i = 1; i < x.Length; i++)
            largest = Math.Max(largest, Math.Abs(x[i] - x[i - 1]));
        return largest;
    }

    // In dB, the quietest window starting from `from` to `to`.
    static double Quietest(float[] x, int from, int to, int window, int hop)
    {
        var quietest = double.MaxValue;
        for (var start = from; start <= to; start += hop)
        {
            double sum = 0;
            for (var i = start; i < start + window; i++)
                sum += (double)x[i] * x[i];
            quietest = Math.Min(quietest, 10 * Math.Log10(sum / window + 1e-20));
        }
        return quietest;
    }
}
