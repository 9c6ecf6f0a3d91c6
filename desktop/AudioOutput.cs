using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Nightingale.Desktop;

/// <summary>Feeds the mixer to the audio device, on the device's own thread. Without a device the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* m_stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            m_stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (m_stream != null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(m_stream) : SDL_ResumeAudioStreamDevice(m_stream);
        }
    }

    /// <summary>Lets sounds run their course even when no device is asking for them.</summary>
    public void Advance(float seconds)
    {
        if (m_stream == null)
        {
            Mixer.Skip(seconds);
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(m_stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        for (; neededBytes > 0; neededBytes -= BlockSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
