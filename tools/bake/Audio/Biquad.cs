namespace ToyPhone.Bake;

/// <summary>A second-order filter section, run sample by sample; its factories design it for any sample rate.</summary>
struct Biquad(double b0, double b1, double b2, double a1, double a2)
{
    /// <summary>The quality factors of the two sections of a fourth-order Butterworth filter, which rolls off flat.</summary>
    public static readonly double[] FourthOrderButterworth = [0.5411961001461970, 1.3065629648763766];

    double x1, x2, y1, y2;

    public double Next(double x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }

    /// <summary>The first stage of the K weighting of loudness meters: a high shelf of about +4 dB above 1.7 kHz.</summary>
    public static Biquad LoudnessShelf(int rate)
    {
        const double f0 = 1681.974450955533, gainDb = 3.999843853973347, q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * f0 / rate);
        var vh = Math.Pow(10, gainDb / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        return new Biquad((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    /// <summary>The second stage of the K weighting: a high-pass near 38 Hz.</summary>
    public static Biquad LoudnessHighPass(int rate)
    {
        const double f0 = 38.13547087602444, q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * f0 / rate);
        var a0 = 1 + k / q + k * k;
        return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    public static Biquad HighPass(int rate, double f0, double q) => Pass(rate, f0, q, high: true);

    public static Biquad LowPass(int rate, double f0, double q) => Pass(rate, f0, q, high: false);

    // Bilinear transform of the analogue prototype, its corner pre-warped to land at f0.
    static Biquad Pass(int rate, double f0, double q, bool high)
    {
        var k = Math.Tan(Math.PI * f0 / rate);
        var a0 = 1 + k / q + k * k;
        var (b0, b1) = high ? (1 / a0, -2 / a0) : (k * k / a0, 2 * k * k / a0);
        return new Biquad(b0, b1, b0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }
}
