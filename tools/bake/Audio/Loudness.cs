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
    /// <summary>The background music's level: far enough under the speech that the toy's voice stays clear over it.</summary>
    public const double Background = Speech - 8;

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
        var shelf = Biquad.LoudnessShelf(pcm.Rate);
        var highPass = Biquad.LoudnessHighPass(pcm.Rate);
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
}
