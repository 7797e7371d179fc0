namespace ToyPhone.Bake;

/// <summary>Mono samples in -1..1 at a sample rate.</summary>
public sealed record Pcm(float[] Samples, int Rate)
{
    public double Seconds => (double)Samples.Length / Rate;
}
