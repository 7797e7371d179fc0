using System.Numerics;

namespace ToyPhone.Platform;

/// <summary>
/// Reads a clip between its samples through a windowed-sinc filter. It passes what lies under half
/// the lower of the clip's and the device's rates and stops the mirror images above it, which
/// straight lines drawn between samples leave in the treble.
/// </summary>
internal sealed class Interpolator
{
    // Taps at the clip's own rate when it is raised to the device's; more, in proportion, when lowered.
    const int BaseTaps = 48;
    // Rows of the filter between two samples; a position between two rows blends them.
    const int Phases = 128;
    // A Kaiser window with about 80 dB of stopband.
    const double KaiserBeta = 7.9;
    // Half-amplitude this far under half the lower rate (as a fraction of the clip's rate), so that
    // the stopband begins at that half.
    const double CutoffUnderHalf = 0.055;

    readonly float[] rows;
    readonly int half;

    // A clip raised to a higher rate is filtered at its own half rate, whatever the two rates are, so
    // one table serves every such clip; it is made once, on first use.
    static readonly Lazy<Interpolator> Raising = new(() => new Interpolator(1));

    Interpolator(double lowering)
    {
        Taps = 2 * (int)Math.Ceiling(BaseTaps * lowering / 2);
        half = Taps / 2;
        var cutoff = (0.5 - CutoffUnderHalf) / lowering;
        rows = new float[(Phases + 1) * Taps];
        var row = new double[Taps];
        var windowScale = 1 / BesselI0(KaiserBeta);
        for (var p = 0; p <= Phases; p++)
        {
            var sum = 0.0;
            for (var m = 0; m < Taps; m++)
            {
                var t = m - half + 1 - (double)p / Phases;
                var edge = t / half;
                row[m] = Sinc(2 * cutoff * t) * BesselI0(KaiserBeta * Math.Sqrt(Math.Max(0, 1 - edge * edge))) * windowScale;
                sum += row[m];
            }
            // Each row sums to one, so a constant stays constant wherever it is read.
            for (var m = 0; m < Taps; m++)
                rows[p * Taps + m] = (float)(row[m] / sum);
        }
    }

    /// <summary>The filter for clips of one rate played at another: shared by every clip raised, made anew for one lowered.</summary>
    public static Interpolator For(int clipRate, int outputRate) =>
        clipRate <= outputRate ? Raising.Value : new Interpolator((double)clipRate / outputRate);

    public int Taps { get; }

    /// <summary>How many samples past a position its value depends on.</summary>
    public int Ahead => half;

    /// <summary>
    /// The clip's value at a position between its samples. Samples outside 0..end are silence,
    /// or the clip's other end where it wraps.
    /// </summary>
    public float At(ReadOnlySpan<short> clip, int end, double position, bool wrapStart, bool wrapEnd)
    {
        var i = (int)position;
        var scaled = (position - i) * Phases;
        var p = (int)scaled;
        var blend = (float)(scaled - p);
        var first = i - half + 1;
        var a = rows.AsSpan(p * Taps, Taps);
        // A clip at half the device's rate is only ever read on a row, never between two.
        if (blend == 0)
            return Dot(clip, end, first, a, wrapStart, wrapEnd);
        var b = rows.AsSpan((p + 1) * Taps, Taps);
        var sa = Dot(clip, end, first, a, wrapStart, wrapEnd);
        return sa + (Dot(clip, end, first, b, wrapStart, wrapEnd) - sa) * blend;
    }

    static float Dot(ReadOnlySpan<short> clip, int end, int first, ReadOnlySpan<float> row, bool wrapStart, bool wrapEnd)
    {
        var sum = 0f;
        if (first >= 0 && first + row.Length <= end)
        {
            var window = clip.Slice(first, row.Length);
            var m = 0;
            if (Vector.IsHardwareAccelerated)
            {
                var acc = Vector<float>.Zero;
                var floats = Vector<float>.Count;
                for (; m + 2 * floats <= window.Length; m += 2 * floats)
                {
                    Vector.Widen(new Vector<short>(window[m..]), out var low, out var high);
                    acc += Vector.ConvertToSingle(low) * new Vector<float>(row[m..]);
                    acc += Vector.ConvertToSingle(high) * new Vector<float>(row[(m + floats)..]);
                }
                sum = Vector.Sum(acc);
            }
            for (; m < window.Length; m++)
                sum += window[m] * row[m];
            return sum;
        }
        for (var m = 0; m < row.Length; m++)
        {
            var at = first + m;
            if (at < 0 ? !wrapStart : at >= end && !wrapEnd)
                continue;
            sum += clip[(at % end + end) % end] * row[m];
        }
        return sum;
    }

    static double Sinc(double x) => x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);

    static double BesselI0(double x)
    {
        double sum = 1, term = 1;
        for (var k = 1; term > sum * 1e-12; k++)
        {
            term *= x * x / (4.0 * k * k);
            sum += term;
        }
        return sum;
    }
}
