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

    static Samples Ogg(string file)
    {
        using var reader = new VorbisReader(file);
        var channels = reader.Channels;
        var buffer = new float[reader.SampleRate * channels];
        var mono = new List<short>((int)Math.Min(reader.TotalSamples, 10_000_000));
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            for (var i = 0; i + channels <= read; i += channels)
            {
                var sum = 0f;
                for (var c = 0; c < channels; c++)
                    sum += buffer[i + c];
                mono.Add(Samples.ToPcm(sum / channels));
            }
        return new Samples([.. mono], reader.SampleRate);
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
            {
                var bytes = r.ReadBytes(size);
                return new Samples(ToMono(bytes, channels, bits), rate);
            }
            else
                r.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
        }
        throw new InvalidDataException($"WAV without data: {file}");
    }

    static short[] ToMono(byte[] bytes, int channels, int bits)
    {
        var width = bits / 8;
        var frames = bytes.Length / (width * channels);
        var mono = new short[frames];
        for (var f = 0; f < frames; f++)
        {
            var sum = 0;
            for (var c = 0; c < channels; c++)
            {
                var at = (f * channels + c) * width;
                sum += width == 2 ? BitConverter.ToInt16(bytes, at) : (bytes[at] - 128) << 8;
            }
            mono[f] = (short)(sum / channels);
        }
        return mono;
    }
}
