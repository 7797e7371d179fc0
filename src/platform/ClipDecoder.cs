using NVorbis;

namespace ToyPhone.Platform;

/// <summary>
/// Decoded samples of a clip: mono at the clip's own rate, kept as 16-bit values, half the memory of
/// floats and all the baked files carry. A long clip is handed out while its end is still being
/// decoded: <see cref="Filled"/> grows until <see cref="Complete"/>, and the mixer waits at the edge.
/// </summary>
public sealed class Samples
{
    public const float Scale = 1f / 32768;

    readonly ManualResetEventSlim done;
    volatile int filled;
    volatile bool complete;

    public Samples(float[] data, int rate)
        : this(ToPcm(data), rate)
    {
    }

    internal Samples(short[] pcm, int rate)
        : this(pcm, rate, pcm.Length, complete: true)
    {
    }

    internal Samples(short[] pcm, int rate, int filled, bool complete)
    {
        Pcm = pcm;
        Rate = rate;
        this.filled = filled;
        this.complete = complete;
        Streamed = !complete;
        done = new ManualResetEventSlim(complete);
    }

    internal short[] Pcm { get; }

    public int Rate { get; }

    /// <summary>How many samples are decoded so far.</summary>
    internal int Filled => filled;

    /// <summary>A long clip, handed out while it was still being read.</summary>
    internal bool Streamed { get; }

    /// <summary>Decoding is over: <see cref="Filled"/> is the clip's length. Read before Filled.</summary>
    internal bool Complete => complete;

    /// <summary>The clip's length in samples, once it is all decoded.</summary>
    public int Length
    {
        get
        {
            done.Wait();
            return filled;
        }
    }

    public long Bytes => (long)Pcm.Length * sizeof(short);

    /// <summary>A copy of the samples as floats from -1 to 1, once they are all decoded.</summary>
    public float[] Data
    {
        get
        {
            var data = new float[Length];
            for (var i = 0; i < data.Length; i++)
                data[i] = Pcm[i] * Scale;
            return data;
        }
    }

    internal void Grow(int count) => filled = count;

    internal void Finish(int count)
    {
        filled = count;
        complete = true;
        done.Set();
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
    /// <summary>
    /// A clip longer than this (a song) starts as soon as its first half second is read; the rest
    /// follows on a thread of its own. Shorter ones are read at once: the thread would cost more.
    /// </summary>
    public const double StreamedLongerThan = 5;

    const double DecodedAtOnceSeconds = 0.5;

    public static Samples Decode(string file)
    {
        ClipReader reader = file.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase) ? new OggReader(file) : WavReader.Open(file);
        try
        {
            return Read(reader);
        }
        catch
        {
            reader.Dispose();
            throw;
        }
    }

    static Samples Read(ClipReader reader)
    {
        var atOnce = (int)(DecodedAtOnceSeconds * reader.Rate);
        if (reader.Mono.Length <= StreamedLongerThan * reader.Rate)
        {
            var length = reader.Fill(int.MaxValue, grow: true);
            reader.Dispose();
            return new Samples(length == reader.Mono.Length ? reader.Mono : reader.Mono[..length], reader.Rate);
        }
        var first = reader.Fill(atOnce, grow: false);
        if (first < atOnce)
        {
            reader.Dispose();
            return new Samples(reader.Mono[..first], reader.Rate);
        }
        var samples = new Samples(reader.Mono, reader.Rate, first, complete: false);
        // A thread of its own: whoever waits for the whole clip may be holding a pool thread.
        Task.Factory.StartNew(() => ReadRest(reader, samples), TaskCreationOptions.LongRunning);
        return samples;
    }

    // The array is the one the mixer reads, so it is never replaced: a clip longer than its header
    // said is cut at the header's length.
    static void ReadRest(ClipReader reader, Samples samples)
    {
        try
        {
            while (reader.Length < reader.Mono.Length)
            {
                var before = reader.Length;
                if (reader.Fill(before + ClipReader.ChunkFrames * 8, grow: false) == before)
                    break;
                samples.Grow(reader.Length);
            }
        }
        catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException)
        {
            // A damaged end: the clip keeps what was read.
        }
        finally
        {
            samples.Finish(reader.Length);
            reader.Dispose();
        }
    }
}

/// <summary>Reads a clip's samples, folded to mono, into an array sized from its header.</summary>
abstract class ClipReader : IDisposable
{
    // Read this many frames at a time, a buffer small enough to stay out of the large object heap;
    // the only large array made is the clip's own.
    public const int ChunkFrames = 4096;

    public short[] Mono = [];

    public int Rate { get; protected init; }

    /// <summary>Samples read so far.</summary>
    public int Length { get; protected set; }

    /// <summary>Reads on up to the given length or the end; the length reached.</summary>
    public int Fill(int until, bool grow)
    {
        while (Length < until)
        {
            if (Length == Mono.Length)
            {
                if (!grow)
                    break;
                Array.Resize(ref Mono, Math.Max(ChunkFrames, Mono.Length * 2));
            }
            if (ReadChunk(Math.Min(Math.Min(ChunkFrames, until - Length), Mono.Length - Length)) == 0)
                break;
        }
        return Length;
    }

    /// <summary>Reads up to that many frames into <see cref="Mono"/> at <see cref="Length"/>; how many.</summary>
    protected abstract int ReadChunk(int frames);

    public abstract void Dispose();
}

sealed class OggReader : ClipReader
{
    readonly VorbisReader reader;
    readonly float[] buffer;

    public OggReader(string file)
    {
        reader = new VorbisReader(file);
        Rate = reader.SampleRate;
        Mono = new short[Math.Clamp(reader.TotalSamples, 0, 10_000_000)];
        buffer = new float[ChunkFrames * reader.Channels];
    }

    protected override int ReadChunk(int frames)
    {
        var channels = reader.Channels;
        var read = reader.ReadSamples(buffer, 0, frames * channels) / channels;
        for (var f = 0; f < read; f++)
        {
            var sum = 0f;
            for (var c = 0; c < channels; c++)
                sum += buffer[f * channels + c];
            Mono[Length++] = Samples.ToPcm(sum / channels);
        }
        return read;
    }

    public override void Dispose() => reader.Dispose();
}

sealed class WavReader : ClipReader
{
    readonly Stream data;
    readonly int channels;
    readonly int width;
    readonly byte[] chunk;

    WavReader(Stream data, int size, int channels, int bits, int rate)
    {
        this.data = data;
        this.channels = channels;
        width = bits / 8;
        Rate = rate;
        Mono = new short[Math.Max(0, size) / (width * channels)];
        chunk = new byte[ChunkFrames * width * channels];
    }

    public static WavReader Open(string file)
    {
        var stream = File.OpenRead(file);
        try
        {
            var r = new BinaryReader(stream);
            if (new string(r.ReadChars(4)) != "RIFF")
                throw new InvalidDataException($"not a WAV file: {file}");
            r.ReadInt32();
            r.ReadChars(4);
            int channels = 1, rate = 44100, bits = 16;
            while (stream.Position + 8 <= stream.Length)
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
                    stream.Seek(size - 16, SeekOrigin.Current);
                }
                else if (id == "data")
                    return new WavReader(stream, size, channels, bits, rate);
                else
                    stream.Seek(size + (size & 1), SeekOrigin.Current);
            }
            throw new InvalidDataException($"WAV without data: {file}");
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    protected override int ReadChunk(int frames)
    {
        var frameBytes = width * channels;
        // A file cut short keeps what it has.
        var read = data.ReadAtLeast(chunk.AsSpan(0, frames * frameBytes), frames * frameBytes, throwOnEndOfStream: false) / frameBytes;
        for (var f = 0; f < read; f++)
        {
            var sum = 0;
            for (var c = 0; c < channels; c++)
            {
                var at = (f * channels + c) * width;
                sum += width == 2 ? BitConverter.ToInt16(chunk, at) : (chunk[at] - 128) << 8;
            }
            Mono[Length++] = (short)(sum / channels);
        }
        return read;
    }

    public override void Dispose() => data.Dispose();
}
