namespace ToyPhone.Platform.Tests;

public class ClipDecoderTests
{
    // A 16-bit stereo WAV whose data chunk claims `claimedFrames` but holds the given frames.
    static string Wav(int claimedFrames, params (short L, short R)[] frames)
    {
        var path = Path.Combine(Path.GetTempPath(), $"clip-{Guid.NewGuid():N}.wav");
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        w.Write(36 + claimedFrames * 4);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)2);
        w.Write(22050);
        w.Write(22050 * 4);
        w.Write((short)4);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(claimedFrames * 4);
        foreach (var (l, r) in frames)
        {
            w.Write(l);
            w.Write(r);
        }
        return path;
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9000)]
    public void A_wav_folds_to_mono_and_one_cut_short_keeps_what_it_has(int claimedFrames)
    {
        var frames = Enumerable.Range(0, 3).Select(i => ((short)(1000 * i), (short)(3000 * i))).ToArray();
        var path = Wav(claimedFrames, frames);
        try
        {
            var clip = ClipDecoder.Decode(path);
            Assert.Equal(22050, clip.Rate);
            Assert.Equal([0f, 2000 * Samples.Scale, 4000 * Samples.Scale], clip.Data);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
