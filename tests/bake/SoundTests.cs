using System.Buffers.Binary;
using System.Text;
using Xunit;

namespace ToyPhone.Bake.Tests;

public sealed class SoundTests : IDisposable
{
    const string RecordingInRepo = "content/voice/abc/pt/abelha.ogg";

    readonly Fixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_voice_recording_is_copied_as_it_is_with_its_exact_length()
    {
        var recording = Path.Combine(RepoRoot(), RecordingInRepo);
        Directory.CreateDirectory(Path.Combine(fixture.Content, "voice/abc/pt"));
        File.Copy(recording, Path.Combine(fixture.Content, "voice/abc/pt/abelha.ogg"));

        fixture.Bake();

        var entry = fixture.Index("clips", "abc/pt/abelha");
        Assert.Equal(OggLength(recording), entry.GetProperty("seconds").GetDouble());
        Assert.Equal(File.ReadAllBytes(recording), File.ReadAllBytes(fixture.OutFile("clips", "abc/pt/abelha")));
    }

    [Fact]
    public void An_effect_becomes_mono_16_bit_with_a_short_lead_in_and_no_click_at_its_ends()
    {
        const int rate = 8000;
        // 200 ms of silence, then a loud square wave that stops abruptly: clicks at both ends if left alone.
        var frames = Enumerable.Range(0, rate).Select(i => i < rate / 5 ? 0f : (i / 20 % 2 == 0 ? 0.8f : -0.8f)).ToArray();
        WriteStereoFloatWav(Path.Combine(fixture.Content, "sounds/beep.wav"), frames, rate);
        fixture.Table("Sons/beep\tfile:sounds/beep.wav");

        fixture.Bake();

        var (channels, bits, outRate, samples) = ReadWav(fixture.OutFile("clips", "Sons/beep"));
        Assert.Equal((1, 16, rate), (channels, bits, outRate));
        var lead = Array.FindIndex(samples, s => Math.Abs(s) > 1000);
        Assert.InRange(lead, 1, rate * 30 / 1000);
        Assert.True(Math.Abs((int)samples[0]) < 100 && Math.Abs((int)samples[^1]) < 100, "the ends are faded");
        Assert.Equal((double)samples.Length / rate, fixture.Index("clips", "Sons/beep").GetProperty("seconds").GetDouble());
    }

    [Theory]
    [InlineData(1.0f, 0.891f)]
    [InlineData(0.5f, 0.5f)]
    public void A_sound_that_touches_full_scale_is_brought_down_to_one_decibel_below(float peak, float baked)
    {
        const int rate = 8000;
        var frames = Enumerable.Range(0, rate / 2).Select(i => MathF.Sin(i * 0.3f) * peak).ToArray();
        WriteStereoFloatWav(Path.Combine(fixture.Content, "sounds/loud.wav"), frames, rate);
        fixture.Table("Sons/loud\tfile:sounds/loud.wav");

        fixture.Bake();

        var (_, _, _, samples) = ReadWav(fixture.OutFile("clips", "Sons/loud"));
        Assert.Equal(baked, samples.Max(s => Math.Abs((int)s)) / 32768f, 2);
    }

    static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "global.json")))
                return dir.FullName;
        throw new InvalidOperationException("not inside the repository");
    }

    // Read straight from the Ogg pages: the last page's granule position is the sample count,
    // and the identification header holds the rate.
    static double OggLength(string file)
    {
        var data = File.ReadAllBytes(file);
        long granule = 0;
        var rate = 0;
        for (var at = 0; at + 27 <= data.Length;)
        {
            Assert.Equal("OggS", Encoding.ASCII.GetString(data, at, 4));
            var segments = data[at + 26];
            var body = at + 27 + segments;
            if (rate == 0)
                rate = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(body + 12));
            granule = BinaryPrimitives.ReadInt64LittleEndian(data.AsSpan(at + 6));
            at = body + data.AsSpan(at + 27, segments).ToArray().Sum(b => b);
        }
        return (double)granule / rate;
    }

    static void WriteStereoFloatWav(string file, float[] mono, int rate)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var w = new BinaryWriter(File.Create(file));
        w.Write("RIFF"u8); w.Write(36 + mono.Length * 8); w.Write("WAVEfmt "u8);
        w.Write(16); w.Write((short)3); w.Write((short)2); w.Write(rate); w.Write(rate * 8); w.Write((short)8); w.Write((short)32);
        w.Write("data"u8); w.Write(mono.Length * 8);
        foreach (var s in mono)
        {
            w.Write(s);
            w.Write(s);
        }
    }

    static (int Channels, int Bits, int Rate, short[] Samples) ReadWav(string file)
    {
        var d = File.ReadAllBytes(file);
        Assert.Equal("data", Encoding.ASCII.GetString(d, 36, 4));
        var samples = new short[BinaryPrimitives.ReadInt32LittleEndian(d.AsSpan(40)) / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(d.AsSpan(44 + i * 2));
        return (BinaryPrimitives.ReadInt16LittleEndian(d.AsSpan(22)), BinaryPrimitives.ReadInt16LittleEndian(d.AsSpan(34)),
            BinaryPrimitives.ReadInt32LittleEndian(d.AsSpan(24)), samples);
    }
}
