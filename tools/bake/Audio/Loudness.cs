namespace ToyPhone.Bake;

/// <summary>
/// How loud a sound is heard: the mean square of its loudest half second (all of it when shorter) after
/// the K weighting of broadcast loudness meters, in dB on their scale (a 1 kHz sine reads as its RMS in dBFS).
/// The loudest part rules because a toddler hears a call by its loud moment, not by its tail.
/// </summary>
static class Loudness
{
    /// <summary>The voice recordings' median by this measure: the level every other sound is brought to.</summary>
    public const double Speech = -18.3;
    /// <summary>How far from the speech a levelled sound may lie.</summary>
    public const double Band = 3;

    const double WindowSeconds = 0.5;
    const double HopSeconds = 0.01;
    // Makes a 1 kHz sine read as its RMS, as on loudness meters.
    const double Offset = -0.691;
    public const double Silent = -120;

    public static double Of(Pcm pcm)
    {
        var n = pcm.Samples.Length;
        if (n == 0)
            return Silent;
        var squares = new double[n + 1];
        var shelf = Biquad.HighShelf(pcm.Rate);
        var highPass = Biquad.HighPass(pcm.Rate);
        for (var i = 0; i < n; i++)
        {
            var y = highPass.Next(shelf.Next(pcm.Samples[i]));
            squares[i + 1] = squares[i] + y * y;
        }
        var window = Math.Min(n, (int)(WindowSeconds * pcm.Rate));
        var hop = Math.Max(1, (int)(HopSeconds * pcm.Rate));
        var loudest = 0.0;
        for (var start = 0; ; start = Math.Min(start + hop, n - window))
        {
            loudest = Math.Max(loudest, squares[start + window] - squares[start]);
            if (start == n - window)
                break;
        }
        var meanSquare = loudest / window;
        return meanSquare > 0 ? Math.Max(Silent, Offset + 10 * Math.Log10(meanSquare)) : Silent;
    }

    /// <summary>The two stages of the K weighting at any sample rate: a high shelf of about +4 dB and a high-pass near 38 Hz.</summary>
    struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1, x2, y1, y2;

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }

        public static Biquad HighShelf(int rate)
        {
            const double f0 = 1681.974450955533, gainDb = 3.999843853973347, q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * f0 / rate);
            var vh = Math.Pow(10, gainDb / 20);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            return new Biquad((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public static Biquad HighPass(int rate)
        {
            const double f0 = 38.13547087602444, q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * f0 / rate);
            var a0 = 1 + k / q + k * k;
            return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }
    }
}
