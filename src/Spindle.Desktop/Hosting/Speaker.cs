using SDL;
using static SDL.SDL3;

namespace Spindle.Desktop;

/// <summary>Plays the mixer's sound on the default device. With no device it does nothing.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;

    /// <summary>Enough to bridge a scene load, and little enough that muting seems immediate.</summary>
    private const float SecondsQueued = 0.15f;

    private readonly float[] chunk = new float[512 * Channels];
    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        // With no sound card, ALSA would fill the terminal with complaints. A sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);

        if (stream is null)
            Log.Info($"Playing without sound ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Tops the device's queue up.</summary>
    public void Feed()
    {
        if (stream is null)
            return;

        const int WantedBytes = (int)(SecondsQueued * AudioMixer.SampleRate) * Channels * sizeof(float);
        var chunkBytes = chunk.Length * sizeof(float);
        for (var queued = SDL_GetAudioStreamQueued(stream); queued is >= 0 and < WantedBytes; queued += chunkBytes)
        {
            AudioMixer.Mix(chunk);
            fixed (float* samples = chunk)
                SDL_PutAudioStreamData(stream, (nint)samples, chunkBytes);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
