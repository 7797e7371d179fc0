/*
 * Turns WAV files into mono float samples and writes such samples out as 16-bit WAV. Read steps
 * through the file's chunks, remembers the format fields and stops at the first data chunk, so the
 * format has to come before the data. Decode then averages the channels of each frame, with Sample
 * scaling one stored number at a time. Write works alone: it fills a 44-byte header and the
 * samples into one buffer and saves that in one go.
 */
using System.Buffers.Binary;
using System.Text;

namespace ToyPhone.Bake;

/// <summary>Reads PCM or float WAV (any channel count, mixed to mono) and writes mono 16-bit WAV.</summary>
static class WavFile
{
    /// <summary>A 16-bit sample of full scale.</summary>
    public const int FullScale = 32767;

    const ushort FormatPcm = 1;
    const ushort FormatFloat = 3;
    const ushort FormatExtensible = 0xFFFE;

    public static Pcm Read(string file)
    {
        var data = File.ReadAllBytes(file);
        if (data.Length < 12 || Encoding.ASCII.GetString(data, 0, 4) != "RIFF" || Encoding.ASCII.GetString(data, 8, 4) != "WAVE")
            throw new BakeException($"{file} is not a WAV file");
        ushort format = 0, channels = 0, bits = 0;
        var rate = 0;
        for (var at = 12; at + 8 <= data.Length;)
        {
            var id = Encoding.ASCII.GetString(data, at, 4);
            // Cut to the bytes really left after the chunk's header, so a file that ends early, or
            // whose header claims too much, yields the samples it has instead of a slice out of
            // range.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(at + 4)), (uint)(data.Length - at - 8));
            var body = data.AsSpan(at + 8, size);
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // An extensible header keeps the real format tag in the first two bytes of its
                // sub-format field, at offset 24, hence the 26 bytes needed.
                if (format == FormatExtensible && size >= 26)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (id == "data")
            {
                // Both stay 0 until a format chunk is read; zero channels would make Decode divide
                // by zero.
                if (channels == 0 || rate <= 0)
                    throw new BakeException($"{file}: data before its format");
                return new Pcm(Decode(body, format, bits, channels, file), rate);
            }
            // Chunks are padded to an even length: one of 5 bytes moves on by 8 + 5 + 1 = 14.
            at += 8 + size + (size & 1);
        }
        throw new BakeException($"{file}: no sound data");
    }

    static float[] Decode(ReadOnlySpan<byte> body, ushort format, ushort bits, int channels, string file)
    {
        var bytes = bits / 8;
        if (bytes == 0 || !(format == FormatPcm && bytes is 1 or 2 or 3 or 4 || format == FormatFloat && bytes is 4 or 8))
            throw new BakeException($"{file}: WAV format {format} with {bits} bits is not supported");
        // Bytes after the last whole frame are dropped: 10 bytes of 16-bit stereo make 2 frames.
        var frames = body.Length / (bytes * channels);
        var mono = new float[frames];
        for (var f = 0; f < frames; f++)
        {
            double sum = 0;
            for (var c = 0; c < channels; c++)
                sum += Sample(body.Slice((f * channels + c) * bytes, bytes), format);
            mono[f] = (float)(sum / channels);
        }
        return mono;
    }

    /// <summary>
    /// One-byte samples are unsigned around 128, so 0 reads as -1; wider PCM is signed. Three bytes
    /// are put at the top of an int and shifted back down so that the sign carries: FF FF FF
    /// becomes -1, not 16777215. Float samples pass unscaled. The last arm relies on Decode having
    /// refused other sizes.
    /// </summary>
    static double Sample(ReadOnlySpan<byte> s, ushort format) => (format, s.Length) switch
    {
        (FormatFloat, 4) => BinaryPrimitives.ReadSingleLittleEndian(s),
        (FormatFloat, 8) => BinaryPrimitives.ReadDoubleLittleEndian(s),
        (_, 1) => (s[0] - 128) / 128.0,
        (_, 2) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768.0,
        (_, 3) => ((s[0] << 8 | s[1] << 16 | s[2] << 24) >> 8) / 8388608.0,
        _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648.0,
    };

    public static void Write(string file, Pcm pcm)
    {
        var dataBytes = pcm.Samples.Length * 2;
        var buffer = new byte[44 + dataBytes];
        var span = buffer.AsSpan();
        Encoding.ASCII.GetBytes("RIFF").CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the samples.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], FormatPcm);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], pcm.Rate);
        // Bytes per second: a mono 16-bit frame takes 2 bytes.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], pcm.Rate * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data").CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (var i = 0; i < pcm.Samples.Length; i++)
        {
            // Clamped before scaling, so that a sample of 1.5 becomes 32767 instead of wrapping
            // round to a negative number in the cast to short.
            var v = (int)Math.Round(Math.Clamp(pcm.Samples[i], -1f, 1f) * FullScale);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], (short)v);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, buffer);
    }
}
