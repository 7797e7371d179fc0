/*
 * Measures the sounds already baked under artifacts/content, so a bake must have run first. The
 * content tables say which sounds to check, index.json leads from a row's path to its file, and
 * Root finds the checkout both lie in.
 */
using System.Text.Json;
using Xunit;

namespace ToyPhone.Bake.Tests;

/// <summary>The toy's own baked sounds, as the build left them in the checkout.</summary>
public sealed class BakedLevelsTests
{
    // A hair over the bake's peak cap of -1 dBFS: 16-bit rounding.
    const float HighestPeak = 0.8913f;

    [Fact]
    public void Every_call_and_effect_lies_near_the_speech_and_nothing_clips_but_the_music_keeps_its_level()
    {
        var root = Root();
        var table = Tables.ReadAll(Path.Combine(root, "content")).Where(r => r.Kind == RowKind.Sound).ToList();
        using var index = JsonDocument.Parse(File.ReadAllText(Path.Combine(root, "artifacts/content/index.json")));
        var clips = index.RootElement.GetProperty("clips");
        // Collected rather than asserted one by one, so that one failure lists all the sounds that
        // are off.
        var far = new List<string>();
        foreach (var row in table.Where(r => !r.OwnLevel))
        {
            var file = Path.Combine(root, "artifacts/content", clips.GetProperty(row.Path).GetProperty("file").GetString()!);
            var pcm = WavFile.Read(file);
            var loudness = Loudness.Of(pcm);
            if (Math.Abs(loudness - Loudness.Speech) > Loudness.Band || pcm.Samples.Max(MathF.Abs) > HighestPeak)
                far.Add($"{row.Path} {loudness:0.0} dB");
        }
        // Without these two checks, a table that read as empty would pass.
        Assert.True(table.Count(r => !r.OwnLevel) > 100);
        Assert.Contains(table, r => r.OwnLevel);
        Assert.Empty(far);
    }

    static string Root()
    {
        // Climbs from the test binaries to the first folder that holds global.json.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "global.json")))
                return dir.FullName;
        throw new InvalidOperationException("not inside the repository");
    }
}
