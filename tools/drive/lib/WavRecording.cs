using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace ToyPhone.Drive;

/// <summary>
/// Writes interleaved 32-bit float samples as a WAV file as they come; the sizes in its header are
/// set when it closes.
/// </summary>
public sealed class WavRecording : IDisposable
{
    const short FloatFormat = 3;
    const int HeaderBytes = 58;

    readonly FileStream stream;
    long dataBytes;

    public WavRecording(string file, int rate, int channels)
    {
        Rate = rate;
        Channels = channels;
        stream = File.Create(file);
        stream.Write(Header(rate, channels, 0));
    }

    public int Rate { get; }

    public int Channels { get; }

    public void Write(ReadOnlySpan<float> samples)
    {
        stream.Write(MemoryMarshal.AsBytes(samples));
        dataBytes += samples.Length * sizeof(float);
    }

    public void Dispose()
    {
        stream.Position = 0;
        stream.Write(Header(Rate, Channels, dataBytes));
        stream.Dispose();
    }

    // RIFF, a format chunk with its (empty) extension, the frame count that samples other than
    // integers ask for, and the data chunk's own header.
    static byte[] Header(int rate, int channels, long dataBytes)
    {
        var size = (int)Math.Min(dataBytes, int.MaxValue - HeaderBytes);
        var h = new byte[HeaderBytes];
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteInt32LittleEndian(h.AsSpan(4), HeaderBytes - 8 + size);
        "WAVEfmt "u8.CopyTo(h.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(h.AsSpan(16), 18);
        BinaryPrimitives.WriteInt16LittleEndian(h.AsSpan(20), FloatFormat);
        BinaryPrimitives.WriteInt16LittleEndian(h.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(h.AsSpan(24), rate);
        BinaryPrimitives.WriteInt32LittleEndian(h.AsSpan(28), rate * channels * sizeof(float));
        BinaryPrimitives.WriteInt16LittleEndian(h.AsSpan(32), (short)(channels * sizeof(float)));
        BinaryPrimitives.WriteInt16LittleEndian(h.AsSpan(34), 8 * sizeof(float));
        "fact"u8.CopyTo(h.AsSpan(38));
        BinaryPrimitives.WriteInt32LittleEndian(h.AsSpan(42), 4);
        BinaryPrimitives.WriteInt32LittleEndian(h.AsSpan(46), size / (channels * sizeof(float)));
        "data"u8.CopyTo(h.AsSpan(50));
        BinaryPrimitives.WriteInt32LittleEndian(h.AsSpan(54), size);
        return h;
    }

    /// <summary>Reads a file this class wrote: its interleaved samples, rate and channel count.</summary>
    public static (float[] Samples, int Rate, int Channels) Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        if (bytes.Length < HeaderBytes || !bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) || !bytes.AsSpan(50, 4).SequenceEqual("data"u8)
            || BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(20)) != FloatFormat)
            throw new InvalidDataException($"not a recording of float samples: {file}");
        var size = Math.Min(BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(54)), bytes.Length - HeaderBytes);
        var samples = MemoryMarshal.Cast<byte, float>(bytes.AsSpan(HeaderBytes, size - size % sizeof(float))).ToArray();
        return (samples, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)), BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
    }
}
