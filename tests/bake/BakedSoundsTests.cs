/*
 * Measures the baked sounds against limits for loudness, peak, rumble, lead-in and loop seams,
 * without baking anything itself. Sounds holds the table rows that are not pictures and Files the
 * index; both load once, before the first test, and Baked joins them to decode a row's file. The
 * tests over many sounds gather what fails, so one run names all the offenders.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Xunit;

namespace ToyPhone.Bake.Tests;

/// <summary>The toy's own baked sounds, as the build left them in the checkout.</summary>
public sealed class BakedSoundsTests
{
    // Heard over this long, the music's quieter moments are part of it, not dips.
    const double SeamWindowSeconds = 0.1;
    // The toy's music sits this far under the speech at full volume.
    const double MusicLeastUnder = 6, MusicMostUnder = 10;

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
        // A table read short could leave the list empty as well, so the count is asserted first.
        Assert.True(table.Count(r => r.Level == SoundLevel.Speech) > 100);
        Assert.Contains(table, r => r.Level == SoundLevel.Own);
        Assert.Empty(far);
    }

    [Fact]
    public void No_sound_carries_direct_current_or_rumble_below_20_hertz()
    {
        // The loop bodies run on several threads at once, and a List is not made for concurrent
        // adding.
        var found = new ConcurrentBag<string>();
        Parallel.ForEach(Sounds, row =>
        {
            var pcm = Baked(row);
            var (offset, rumble) = (Measure.Offset(pcm), Measure.Rumble(pcm));
            if (Math.Abs(offset) > Measure.MostOffset || rumble > Measure.MostRumble)
                found.Add($"{row.Path}: offset {offset:0.0000}, {rumble:P1} below {Measure.RumbleHz} Hz");
        });
        Assert.True(Sounds.Count > 3000);
        Assert.Empty(found);
    }

    [Fact]
    public void Every_voice_clip_starts_speaking_within_30_ms()
    {
        var late = new ConcurrentBag<string>();
        var voice = Sounds.Where(r => r.Kind == RowKind.Voice).ToList();
        Parallel.ForEach(voice, row =>
        {
            var lead = SoundBaker.LeadOf(Baked(row));
            if (lead > SoundBaker.LongestLeadSeconds)
                late.Add($"{row.Path} starts after {lead * 1000:0} ms");
        });
        Assert.True(voice.Count > 3000);
        Assert.Empty(late);
    }

    [Fact]
    public void The_background_music_sits_6_to_10_decibels_under_the_speech_at_full_volume()
    {
        var music = Sounds.Where(r => r.Level == SoundLevel.Background).ToList();
        // Without this the loop could run over no rows and pass. In the loop the larger distance
        // gives the lower bound: were speech at -20, the music would have to lie between -30 and
        // -26.
        Assert.Contains(music, r => r.Path == "Sons/musicafundo");
        foreach (var row in music)
            Assert.InRange(Loudness.Of(Baked(row)), Loudness.Speech - MusicMostUnder, Loudness.Speech - MusicLeastUnder);
    }

    [Fact]
    public void Every_loop_is_no_quieter_across_its_seam_than_inside_itself_and_joins_with_no_step()
    {
        var loops = Sounds.Where(r => r.Loop).ToList();
        // The list is exact, so a new looping row in the tables has to be added here too, in
        // ordinal order.
        Assert.Equal(["Sons/carro_motor", "Sons/musicafundo", "Sons/tanque_motor"], loops.Select(r => r.Path).Order(StringComparer.Ordinal));
        foreach (var row in loops)
        {
            var pcm = Baked(row);
            // Negative when the seam is the quieter place: with a tolerance of 1, -0.8 passes and
            // -1.5 fails as a dip of 1.5 dB.
            var dip = Measure.SeamDip(pcm, SeamWindowSeconds);
            Assert.True(dip >= -Measure.SeamTolerance, $"{row.Path} dips {-dip:0.0} dB at its seam");
            // In a loop the first sample follows the last, so that jump may be no larger than the
            // largest between neighbours inside the sound.
            Assert.True(Math.Abs(pcm.Samples[0] - pcm.Samples[^1]) <= Measure.LargestStep(pcm.Samples), $"{row.Path} steps at its seam");
        }
    }

    static Pcm Baked(Row row)
    {
        // A row missing from the index throws here, which fails its test instead of skipping the
        // sound.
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
