namespace ToyPhone.Bake;

/// <summary>
/// Holds peaks at a ceiling without clipping: the gain dips just before a peak (it looks ahead), ramps down
/// over the look-ahead so that the dip makes no click, and recovers slowly afterwards.
/// </summary>
static class Limiter
{
    const double LookAheadSeconds = 0.005;
    const double ReleaseSeconds = 0.080;

    public static Pcm Limit(Pcm pcm, float ceiling)
    {
        var x = pcm.Samples;
        var n = x.Length;
        var lookAhead = Math.Max(1, (int)(LookAheadSeconds * pcm.Rate));
        var needed = new float[n];
        var any = false;
        for (var i = 0; i < n; i++)
        {
            var a = Math.Abs(x[i]);
            needed[i] = a > ceiling ? ceiling / a : 1f;
            any |= a > ceiling;
        }
        if (!any)
            return pcm;

        // Each gain is at most the least any sample of the next look-ahead needs, so that the ramp below,
        // an average of the last look-ahead's gains, is already low enough when the peak arrives.
        var held = MinimumAhead(needed, lookAhead);
        var release = 1 - Math.Exp(-1 / (ReleaseSeconds * pcm.Rate));
        double gain = 1;
        for (var i = 0; i < n; i++)
        {
            gain = Math.Min(held[i], gain + (1 - gain) * release);
            held[i] = (float)gain;
        }
        var output = new float[n];
        double sum = 0;
        for (var i = 0; i < n; i++)
        {
            sum += held[i] - (i >= lookAhead ? held[i - lookAhead] : 1f);
            // Gains before the start count as 1.
            output[i] = x[i] * (float)Math.Min(needed[i], (sum + lookAhead) / lookAhead);
        }
        return pcm with { Samples = output };
    }

    // The least value of each span [i, i + width), by a queue of candidates in rising order.
    static float[] MinimumAhead(float[] values, int width)
    {
        var result = new float[values.Length];
        var queue = new int[values.Length];
        int head = 0, tail = 0;
        for (var i = values.Length - 1; i >= 0; i--)
        {
            while (tail > head && values[queue[tail - 1]] >= values[i])
                tail--;
            queue[tail++] = i;
            while (queue[head] >= i + width)
                head++;
            result[i] = values[queue[head]];
        }
        return result;
    }
}
