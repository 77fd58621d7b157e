using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>The system's default audio output. SDL asks for samples on a thread of its own.</summary>
internal sealed unsafe class Speaker : IAudioSink, IDisposable
{
    private const int BlockSamples = 1024 * IAudioSink.Channels;

    private readonly float[] _block = new float[BlockSamples];
    private readonly SDL_AudioStream* _stream;
    private GCHandle<Speaker> _self;
    private Action<Span<float>>? _fill;

    private Speaker(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null when there is no output; the reason is logged.</summary>
    public static Speaker? Open()
    {
        // Without a sound card, asking ALSA only fills the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = IAudioSink.Channels, freq = IAudioSink.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speaker(stream);

        Log.Warning($"No audio output, so the game runs silent: {SDL_GetError()}");
        return null;
    }

    public void Start(Action<Span<float>> fill)
    {
        _fill = fill;
        _self = new GCHandle<Speaker>(this);
        SDL_SetAudioStreamGetCallback(_stream, &OnSamplesWanted, GCHandle<Speaker>.ToIntPtr(_self));
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused)
            SDL_PauseAudioStreamDevice(_stream);
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // Waits for a callback under way, so the handle is not freed under it.
        SDL_DestroyAudioStream(_stream);
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesWanted(nint self, SDL_AudioStream* stream, int missingBytes, int totalBytes) =>
        GCHandle<Speaker>.FromIntPtr(self).Target.Supply(missingBytes / sizeof(float));

    private void Supply(int samples)
    {
        for (; samples > 0; samples -= BlockSamples)
        {
            var block = _block.AsSpan(0, Math.Min(samples, BlockSamples));
            _fill?.Invoke(block);
            fixed (float* start = block)
                SDL_PutAudioStreamData(_stream, (nint)start, block.Length * sizeof(float));
        }
    }
}
