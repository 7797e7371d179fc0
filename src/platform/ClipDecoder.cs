using NVorbis;

namespace ToyPhone.Platform;

/// <summary>
/// Decoded samples of a clip: mono at the clip's own rate, kept as 16-bit values, half the memory of
/// floats and all the baked files carry.
/// </summary>
public sealed class Samples
{
    public const float Scale = 1f / 32768;

    public Samples(float[] data, int rate)
        : this(ToPcm(data), rate)
    {
    }

    internal Samples(short[] pcm, int rate)
    {
        Pcm = pcm;
        Rate = rate;
    }

    internal short[] Pcm { get; }

    public int Rate { get; }

    public int Length => Pcm.Length;

    public long Bytes => (long)Pcm.Length * sizeof(short);

    /// <summary>A copy of the samples as floats from -1 to 1.</summary>
    public float[] Data
    {
        get
        {
            var data = new float[Pcm.Length];
            for (var i = 0; i < data.Length; i++)
                data[i] = Pcm[i] * Scale;
            return data;
        }
    }

    internal static short ToPcm(float sample) => (short)Math.Clamp(MathF.Round(sample * 32768), short.MinValue, short.MaxValue);

    static short[] ToPcm(float[] data)
    {
        var pcm = new short[data.Length];
        for (var i = 0; i < data.Length; i++)
            pcm[i] = ToPcm(data[i]);
        return pcm;
    }
}

/// <summary>Reads baked sound files: 16-bit PCM WAV and Ogg Vorbis, folded to mono.</summary>
public static class ClipDecoder
{
    public static Samples Decode(string file) =>
        file.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase) ? Ogg(file) : Wav(file);

    // Decoding reads this many frames at a time, a buffer small enough to stay out of the large
    // object heap; the only large array made is the clip's own.
    const int ChunkFrames = 4096;

    static Samples Ogg(string file)
    {
        using var reader = new VorbisReader(file);
        var channels = reader.Channels;
        var buffer = new float[ChunkFrames * channels];
        var mono = new short[Math.Clamp(reader.TotalSamples, 0, 10_000_000)];
        var length = 0;
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            for (var i = 0; i + channels <= read; i += channels)
            {
                var sum = 0f;
                for (var c = 0; c < channels; c++)
                    sum += buffer[i + c];
                if (length == mono.Length)
                    Array.Resize(ref mono, Math.Max(ChunkFrames, mono.Length * 2));
                mono[length++] = Samples.ToPcm(sum / channels);
            }
        if (length != mono.Length)
            Array.Resize(ref mono, length);
        return new Samples(mono, reader.SampleRate);
    }

    static Samples Wav(string file)
    {
        using var r = new BinaryReader(File.OpenRead(file));
        if (new string(r.ReadChars(4)) != "RIFF")
            throw new InvalidDataException($"not a WAV file: {file}");
        r.ReadInt32();
        r.ReadChars(4);
        int channels = 1, rate = 44100, bits = 16;
        while (r.BaseStream.Position + 8 <= r.BaseStream.Length)
        {
            var id = new string(r.ReadChars(4));
            var size = r.ReadInt32();
            if (id == "fmt ")
            {
                r.ReadInt16();
                channels = r.ReadInt16();
                rate = r.ReadInt32();
                r.ReadInt32();
                r.ReadInt16();
                bits = r.ReadInt16();
                r.BaseStream.Seek(size - 16, SeekOrigin.Current);
            }
            else if (id == "data")
                return new Samples(ToMono(r.BaseStream, size, channels, bits), rate);
            else
                r.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
        }
        throw new InvalidDataException($"WAV without data: {file}");
    }

    static short[] ToMono(Stream data, int size, int channels, int bits)
    {
        var width = bits / 8;
        var frameBytes = width * channels;
        var mono = new short[Math.Max(0, size) / frameBytes];
        var chunk = new byte[ChunkFrames * frameBytes];
        for (var done = 0; done < mono.Length;)
        {
            var want = Math.Min(ChunkFrames, mono.Length - done) * frameBytes;
            var got = data.ReadAtLeast(chunk.AsSpan(0, want), want, throwOnEndOfStream: false) / frameBytes;
            if (got == 0)
            {
                // A file cut short keeps what it has.
                Array.Resize(ref mono, done);
                break;
            }
            for (var f = 0; f < got; f++)
            {
                var sum = 0;
                for (var c = 0; c < channels; c++)
                {
                    var at = (f * channels + c) * width;
                    sum += width == 2 ? BitConverter.ToInt16(chunk, at) : (chunk[at] - 128) << 8;
                }
                mono[done + f] = (short)(sum / channels);
            }
            done += got;
        }
        return mono;
    }
}
