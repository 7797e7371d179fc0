using ToyPhone.Drive;

namespace ToyPhone.Toy.Tests.Games;

/// <summary>The games' engines, held down for seconds and heard as the device would play them: they never dip.</summary>
public class EngineTests
{
    // The car reaches its top speed, and so its engine full volume, after 1.25 s of holding.
    const float SettleSeconds = 1.5f;
    const float HeldSeconds = 5;
    const double WindowSeconds = 0.1;
    // No window of a held engine lies further than this under the engine's median.
    const double MostDip = 6;
    // Quieter than this, the engine was not heard at all.
    const double Heard = -40;

    [Theory]
    [InlineData("bt4", "botoestanque(Clone)/bt6", 10)]
    [InlineData("bt4", "botoestanque(Clone)/bt6", 30)]
    [InlineData("bt4", "botoestanque(Clone)/bt6", 60)]
    [InlineData("bt4", "botoestanque(Clone)/bt6", 300)]
    [InlineData("bt6", "botoescarrojogo(Clone)/bt6", 10)]
    [InlineData("bt6", "botoescarrojogo(Clone)/bt6", 30)]
    [InlineData("bt6", "botoescarrojogo(Clone)/bt6", 60)]
    [InlineData("bt6", "botoescarrojogo(Clone)/bt6", 300)]
    public void A_held_engine_never_falls_6_dB_under_its_median_for_a_tenth_of_a_second(string game, string drive, int fps)
    {
        var file = Path.Combine(Path.GetTempPath(), $"engine-{Guid.NewGuid():N}.wav");
        using (var run = new ToyRun(fps: fps, heard: true))
        {
            // The music off, so that only the game is heard.
            run.Settings.SetInt("musica", 1);
            run.Home();
            run.Tap("botoesmenu(Clone)/bt12");
            run.Tap($"botoesjogos(Clone)/{game}");
            run.Down(drive);
            run.Wait(SettleSeconds);
            run.Record(file);
            run.Wait(HeldSeconds);
            run.StopRecording();
            run.Up();
        }
        var (samples, rate, channels) = WavRecording.Read(file);
        File.Delete(file);

        var levels = WindowLevels(samples, rate, channels);
        var median = levels.Order().ElementAt(levels.Count / 2);
        Assert.True(levels.Count >= HeldSeconds / WindowSeconds, $"{levels.Count} windows");
        Assert.True(median > Heard, $"the engine is heard, at {median:0.0} dB");
        Assert.True(levels.Min() >= median - MostDip, $"a window at {levels.Min():0.0} dB, {median:0.0} dB the median");
    }

    // In dB, every 100 ms window of the first channel, one every 10 ms.
    static List<double> WindowLevels(float[] samples, int rate, int channels)
    {
        var frames = samples.Length / channels;
        var window = (int)(WindowSeconds * rate);
        var levels = new List<double>();
        for (var start = 0; start + window <= frames; start += window / 10)
        {
            double sum = 0;
            for (var f = start; f < start + window; f++)
                sum += (double)samples[f * channels] * samples[f * channels];
            levels.Add(10 * Math.Log10(sum / window + 1e-20));
        }
        return levels;
    }
}
