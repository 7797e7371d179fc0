/*
 * Writes small WAV files by hand and checks what ClipDecoder makes of them. The header can claim
 * more frames than the file holds, and the decoded clip must then end where the data ends.
 */
namespace ToyPhone.Platform.Tests;

public class ClipDecoderTests
{
    // A 16-bit stereo WAV whose data chunk claims `claimedFrames` but holds the given frames.
    static string Wav(int claimedFrames, params (short L, short R)[] frames)
    {
        var path = Path.Combine(Path.GetTempPath(), $"clip-{Guid.NewGuid():N}.wav");
        using var w = new BinaryWriter(File.Create(path));
        // The u8 literals are written as bare bytes; a string would get a length in front and
        // spoil the header.
        w.Write("RIFF"u8);
        // The size counts what follows it: 36 bytes of header and 4 bytes a frame, two channels of
        // two bytes.
        w.Write(36 + claimedFrames * 4);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        // The casts matter, as an int would take four bytes where the format has two.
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

    // Short and long clips (a long one is read partly in the background), whole and cut short.
    [Theory]
    [InlineData(3, 3)]
    [InlineData(3, 9000)]
    [InlineData(3, 160000)]
    [InlineData(120000, 120000)]
    [InlineData(120000, 200000)]
    public void A_wav_folds_to_mono_and_one_cut_short_keeps_what_it_has(int frames, int claimedFrames)
    {
        // Left and right differ by a factor of three, so dropping a channel would show. Frame 1234
        // has 234 and 702, which fold to 468; the sum is a multiple of four, so halving never
        // rounds.
        static short Left(int i) => (short)(i % 1000);
        static short Right(int i) => (short)(3 * (i % 1000));
        var path = Wav(claimedFrames, [.. Enumerable.Range(0, frames).Select(i => (Left(i), Right(i)))]);
        try
        {
            var clip = ClipDecoder.Decode(path);
            Assert.Equal(22050, clip.Rate);
            // Compares the length too: a clip padded with silence up to the claimed frames would
            // fail.
            Assert.Equal(Enumerable.Range(0, frames).Select(i => (Left(i) + Right(i)) / 2 * Samples.Scale), clip.Data);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
