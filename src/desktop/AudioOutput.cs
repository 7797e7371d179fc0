using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using ToyPhone.Platform;
using static SDL.SDL3;

namespace ToyPhone.Desktop;

/// <summary>An SDL audio stream (float, stereo, 48 kHz) that pulls its samples from a mixer on SDL's audio thread.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    public const int Rate = 48000;
    public const int Channels = 2;

    // 480 frames at 48 kHz: 10 ms between a clip queued and heard, where the device's default is over 20.
    const string DeviceFrames = "480";

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    GCHandle self;
    float[] buffer = new float[4096];

    AudioOutput(Mixer mixer, SDL_AudioStream* stream, GCHandle self)
    {
        this.mixer = mixer;
        this.stream = stream;
        this.self = self;
    }

    /// <summary>Opens the default device; null (and one log line) when there is none.</summary>
    public static AudioOutput? Open(Mixer mixer, DebugLog log)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Info($"no sound: {SDL_GetError()}");
            return null;
        }
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceFrames);
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Rate };
        var holder = new StrongBox<AudioOutput?>();
        var handle = GCHandle.Alloc(holder);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Fill, GCHandle.ToIntPtr(handle));
        if (stream == null)
        {
            log.Info($"no sound: {SDL_GetError()}");
            handle.Free();
            return null;
        }
        var output = new AudioOutput(mixer, stream, handle);
        holder.Value = output;
        SDL_ResumeAudioStreamDevice(stream);
        log.Info($"sound on {SDL_GetCurrentAudioDriver()}: {output.BufferMs:0.#} ms of buffering");
        return output;
    }

    /// <summary>Milliseconds of sound the device holds ahead of what is heard: the wait after a clip is queued.</summary>
    public double BufferMs
    {
        get
        {
            SDL_AudioSpec format;
            int frames;
            return SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &frames) && format.freq > 0
                ? frames * 1000.0 / format.freq
                : double.NaN;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(IntPtr user, SDL_AudioStream* stream, int additional, int total)
    {
        if (additional <= 0 || GCHandle.FromIntPtr(user).Target is not StrongBox<AudioOutput?> { Value: { } output })
            return;
        output.Render(stream, additional);
    }

    void Render(SDL_AudioStream* into, int bytes)
    {
        var floats = bytes / sizeof(float);
        floats -= floats % Channels;
        if (floats <= 0)
            return;
        if (buffer.Length < floats)
            buffer = new float[floats];
        var span = buffer.AsSpan(0, floats);
        mixer.Render(span, Channels);
        fixed (float* p = span)
            SDL_PutAudioStreamData(into, (IntPtr)p, floats * sizeof(float));
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        if (self.IsAllocated)
            self.Free();
    }
}
