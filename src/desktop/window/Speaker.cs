using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>Plays the engine's mix on the default output. With no sound card the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private static readonly Mixer Mixer = new();
    private static readonly float[] Chunk = new float[512 * Mixer.Channels];

    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        // ALSA complains at length when it finds no card, so it is only tried when there is one.
        if (OperatingSystem.IsLinux() && !(Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "pcm*p").Any()))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream == null) return;
        Sound.Output = Mixer;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null) SDL_DestroyAudioStream(stream);
    }

    /// <summary>Called on the sound card's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        for (var chunkBytes = Chunk.Length * sizeof(float); bytesWanted > 0; bytesWanted -= chunkBytes)
        {
            Mixer.Fill(Chunk);
            fixed (float* samples = Chunk) SDL_PutAudioStreamData(stream, (nint)samples, chunkBytes);
        }
    }
}
