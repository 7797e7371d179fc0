using ToyPhone.Desktop;
using ToyPhone.Platform;

namespace ToyPhone.Drive;

/// <summary>
/// A heard run has a mixer that plays, after each frame, the samples of that frame's time on the
/// manual clock, as the device would have played them: into a recording while there is one.
/// </summary>
public sealed partial class Driver
{
    Mixer? mixer;
    WavRecording? recording;
    float[] heard = [];
    long framesRun;
    long samplesHeard;

    /// <summary>The run's mixer when it is heard, else null.</summary>
    public Mixer? Mixer => mixer;

    static Mixer? HeardMixer(DriverOptions options, ContentIndex content) =>
        !options.Heard ? null
        : content.Folder.Length == 0 ? new Mixer(AudioOutput.Rate, static _ => null)
        : new Mixer(AudioOutput.Rate, new SampleCache(content.Folder).Load);

    /// <summary>From the next frame on, writes what the mixer plays to a WAV file of float stereo samples.</summary>
    public void Record(string file)
    {
        if (mixer == null)
            throw new DriveException("record needs a run that is heard");
        StopRecording();
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(file));
            if (dir != null)
                Directory.CreateDirectory(dir);
            recording = new WavRecording(file, mixer.OutputRate, AudioOutput.Channels);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DriveException($"cannot write {file}: {e.Message}");
        }
    }

    /// <summary>Closes the file that <see cref="Record"/> writes, if any.</summary>
    public void StopRecording()
    {
        recording?.Dispose();
        recording = null;
    }

    void Hear()
    {
        framesRun++;
        if (mixer == null)
            return;
        var due = framesRun * mixer.OutputRate / options.Fps;
        var samples = (int)(due - samplesHeard) * AudioOutput.Channels;
        samplesHeard = due;
        if (heard.Length < samples)
            heard = new float[samples];
        var block = heard.AsSpan(0, samples);
        mixer.Render(block, AudioOutput.Channels);
        recording?.Write(block);
    }
}
