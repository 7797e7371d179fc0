namespace ToyPhone.Bake;

/// <summary>
/// Takes out direct current and the rumble below about 30 Hz: no small loudspeaker plays them, and they only
/// eat headroom and make every start and stop a bigger step. A fourth-order Butterworth high-pass, flat above 60 Hz.
/// </summary>
static class LowCut
{
    public const double CornerHz = 30;
    // Long enough for the filter to settle on what comes before the sound.
    const double MirrorSeconds = 0.2;

    /// <summary>
    /// Filters as if the sound's start, mirrored about its first sample, had played before it: a recording that
    /// sits off zero starts silent, and a tone that starts at once keeps its peak instead of ringing over it.
    /// </summary>
    public static Pcm Apply(Pcm pcm)
    {
        var x = pcm.Samples;
        if (x.Length == 0)
            return pcm;
        var sections = Array.ConvertAll(Biquad.FourthOrderButterworth, q => Biquad.HighPass(pcm.Rate, CornerHz, q));
        float Next(double v)
        {
            for (var s = 0; s < sections.Length; s++)
                v = sections[s].Next(v);
            return (float)v;
        }
        for (var k = Math.Min(x.Length - 1, (int)(MirrorSeconds * pcm.Rate)); k >= 1; k--)
            Next(2 * x[0] - x[k]);
        var output = new float[x.Length];
        for (var i = 0; i < x.Length; i++)
            output[i] = Next(x[i]);
        return pcm with { Samples = output };
    }
}
