namespace ToyPhone.Platform;

/// <summary>
/// A gain that goes to each new target in a straight line of a fixed number of samples, so that
/// no change of volume and no stop steps the output.
/// </summary>
internal struct GainRamp(float start)
{
    float value = start;
    float target = start;
    float step;
    int left;

    public readonly float Target => target;

    /// <summary>The target is reached: the gain stands still.</summary>
    public readonly bool Settled => left == 0;

    public readonly float Value => value;

    public void Toward(float goal, int samples)
    {
        if (goal == target)
            return;
        target = goal;
        left = Math.Max(1, samples);
        step = (goal - value) / left;
    }

    /// <summary>The gain of the next sample.</summary>
    public float Next()
    {
        if (left > 0)
            value = --left == 0 ? target : value + step;
        return value;
    }
}
