using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvolt.Desktop;

/// <summary>Feeds a mixer to the default sound device, from the device's own thread.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int ChunkFrames = 512;

    readonly SDL_AudioStream* _stream;
    GCHandle<AudioMixer> _mixerHandle;

    /// <summary>Opens the device if there is one. If not, <see cref="Mixer"/> is null and the game runs silently.</summary>
    public SoundOutput()
    {
        // Without a sound card the last driver tried would only fill the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;

        var mixer = new AudioMixer();
        _mixerHandle = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(_mixerHandle));
        if (_stream == null || !SDL_ResumeAudioStreamDevice(_stream)) return;

        Mixer = mixer;
    }

    public AudioMixer? Mixer { get; }

    public void Dispose()
    {
        // This waits for the device's thread, so the handle is no longer in use afterwards.
        if (_stream != null) SDL_DestroyAudioStream(_stream);
        _mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc Vector2[ChunkFrames];
        for (int wanted = bytesWanted / sizeof(Vector2); wanted > 0; wanted -= ChunkFrames)
        {
            int frames = Math.Min(wanted, ChunkFrames);
            mixer.Mix(new Span<Vector2>(chunk, frames));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * sizeof(Vector2));
        }
    }
}
