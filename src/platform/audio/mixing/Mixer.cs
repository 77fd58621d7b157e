using System.Collections.Immutable;
using System.Runtime.InteropServices;

namespace Vorn.Platform;

/// <summary>Adds up all that sounds. The main thread starts and stops things; the audio thread fills its buffers.</summary>
sealed class Mixer
{
    private const int VoiceCount = 48;

    // Cutting voices younger than this would turn a crowd of sounds into a buzz.
    private const double ShortestVoiceSeconds = 0.12;

    private readonly Lock _gate = new();
    private readonly Voice[] _voices = new Voice[VoiceCount];
    private readonly Limiter _limiter = new();
    private ImmutableArray<SongStream> _songs = [];

    /// <summary>
    /// Starts a voice. When its clip already has <paramref name="limit"/> voices, the oldest makes way if it has had its
    /// say; otherwise the new one is dropped.
    /// </summary>
    public void Play(Voice voice, int limit)
    {
        lock (_gate)
        {
            int free = -1, oldest = -1, playing = 0;
            for (var i = 0; i < _voices.Length; i++)
            {
                if (_voices[i].Clip is null)
                {
                    free = i;
                }
                else if (_voices[i].Clip == voice.Clip && !_voices[i].IsStopping)
                {
                    playing++;
                    if (oldest < 0 || _voices[i].Age > _voices[oldest].Age)
                        oldest = i;
                }
            }

            if (free < 0 || (playing >= limit && _voices[oldest].Age < ShortestVoiceSeconds))
                return;

            if (playing >= limit)
                _voices[oldest].Stop();
            _voices[free] = voice;
        }
    }

    public void Stop(Clip clip)
    {
        lock (_gate)
        {
            foreach (ref var voice in _voices.AsSpan())
            {
                if (voice.Clip == clip)
                    voice.Stop();
            }
        }
    }

    /// <summary>Plays a song, and disposes of it when it has ended.</summary>
    public void Play(SongStream song) => ImmutableInterlocked.Update(ref _songs, songs => songs.Add(song));

    public void Fill(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (_gate)
        {
            foreach (ref var voice in _voices.AsSpan())
                voice.MixInto(frames);
        }

        // Outside the lock: a frame of the game must never wait for the decoder.
        foreach (var song in _songs)
        {
            song.MixInto(frames);
            if (song.HasEnded)
            {
                ImmutableInterlocked.Update(ref _songs, static (songs, ended) => songs.Remove(ended), song);
                song.Dispose();
            }
        }

        _limiter.Apply(frames);
    }
}
