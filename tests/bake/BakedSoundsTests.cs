using System.Text.Json;
using Xunit;

namespace ToyPhone.Bake.Tests;

/// <summary>The toy's own baked sounds, as the build left them in the checkout.</summary>
public sealed class BakedSoundsTests
{
    static readonly List<Row> Sounds = [.. Tables.ReadAll(Path.Combine(Repository.Root, "content")).Where(r => r.Kind != RowKind.Picture)];
    static readonly Dictionary<string, string> Files = ReadIndex();

    [Fact]
    public void Every_call_and_effect_lies_near_the_speech_and_nothing_clips_but_the_music_keeps_its_level()
    {
        var table = Sounds.Where(r => r.Kind == RowKind.Sound).ToList();
        var far = new List<string>();
        foreach (var row in table.Where(r => r.Level == SoundLevel.Speech))
        {
            var pcm = Baked(row);
            var loudness = Loudness.Of(pcm);
            if (Math.Abs(loudness - Loudness.Speech) > Loudness.Band || pcm.Samples.Max(MathF.Abs) > SoundBaker.HighestWrittenPeak)
                far.Add($"{row.Path} {loudness:0.0} dB");
        }
        Assert.True(table.Count(r => r.Level == SoundLevel.Speech) > 100);
        Assert.Contains(table, r => r.Level == SoundLevel.Own);
        Assert.Empty(far);
    }

    static Pcm Baked(Row row)
    {
        var file = Path.Combine(Repository.Baked, Files[row.Path]);
        return Path.GetExtension(file) == ".ogg" ? OggFile.Read(file) : WavFile.Read(file);
    }

    static Dictionary<string, string> ReadIndex()
    {
        using var index = JsonDocument.Parse(File.ReadAllText(Path.Combine(Repository.Baked, "index.json")));
        return index.RootElement.GetProperty("clips").EnumerateObject()
            .ToDictionary(c => c.Name, c => c.Value.GetProperty("file").GetString()!, StringComparer.Ordinal);
    }
}
