namespace ToyPhone.Platform;

/// <summary>The run's random numbers: integer ranges exclude their top, real ranges include both ends.</summary>
public sealed class GameRandom(int seed)
{
    readonly Random random = new(seed);

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>A real from 0 to 1 inclusive.</summary>
    public float Value => (float)random.NextDouble();
}
