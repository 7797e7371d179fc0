namespace ToyPhone.Bake;

/// <summary>
/// Runs a loop through steps that remember what came before (filters, the limiter) as it is heard: three
/// copies end to end, keeping the middle one, so that its start has heard its own end and the seam stays whole.
/// </summary>
static class Seamless
{
    public static Pcm Process(Pcm loop, Func<Pcm, Pcm> steps)
    {
        var n = loop.Samples.Length;
        var three = new float[3 * n];
        for (var copy = 0; copy < 3; copy++)
            loop.Samples.CopyTo(three, copy * n);
        var done = steps(loop with { Samples = three });
        return loop with { Samples = done.Samples[n..(2 * n)] };
    }
}
