using NVorbis;

namespace ToyPhone.Bake;

/// <summary>Reads Ogg Vorbis, mixed to mono.</summary>
static class OggFile
{
    // Read whole into one buffer: the voice alone is thousands of files, and a growing list of samples
    // made the bake spend its time collecting garbage.
    public static Pcm Read(string file)
    {
        using var reader = new VorbisReader(file);
        var channels = reader.Channels;
        var interleaved = new float[checked((int)reader.TotalSamples * channels)];
        int at = 0, read;
        while (at < interleaved.Length && (read = reader.ReadSamples(interleaved, at, interleaved.Length - at)) > 0)
            at += read;
        var frames = at / channels;
        if (channels == 1)
            return new Pcm(frames == interleaved.Length ? interleaved : interleaved[..frames], reader.SampleRate);
        var mono = new float[frames];
        for (var f = 0; f < frames; f++)
        {
            float sum = 0;
            for (var c = 0; c < channels; c++)
                sum += interleaved[f * channels + c];
            mono[f] = sum / channels;
        }
        return new Pcm(mono, reader.SampleRate);
    }
}
