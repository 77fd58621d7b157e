using System.Runtime.InteropServices;
using NVorbis;

namespace Vorn.Platform;

/// <summary>A song that is decoded while it plays. The main thread steers it; the audio thread alone touches the file.</summary>
sealed class SongStream(string path) : IDisposable
{
    private readonly Vector2[] _block = new Vector2[512];
    private VorbisReader? _reader;
    private float _gain;
    private volatile bool _isStopping;
    private volatile bool _hasEnded;

    public float Volume { get; set; }

    public bool IsPaused { get; set; }

    public bool HasEnded => _hasEnded;

    /// <summary>Why the song ended early, if it did.</summary>
    public Exception? Failure { get; private set; }

    public void Stop() => _isStopping = true;

    public void Dispose() => _reader?.Dispose();

    public void MixInto(Span<Vector2> frames)
    {
        var isHeld = IsPaused || _isStopping;
        if (isHeld && _gain == 0)
        {
            _hasEnded |= _isStopping;
            return;
        }

        var target = isHeld ? 0 : Volume;
        while (!frames.IsEmpty && !_hasEnded)
        {
            var decoded = Decode(Math.Min(frames.Length, _block.Length));
            for (var i = 0; i < decoded; i++)
            {
                _gain = Gain.Towards(_gain, target);
                frames[i] += _block[i] * _gain;
            }

            frames = frames[decoded..];
            _hasEnded = decoded == 0;
        }
    }

    private int Decode(int frames)
    {
        try
        {
            var samples = MemoryMarshal.Cast<Vector2, float>(_block.AsSpan(0, frames));
            _reader ??= new VorbisReader(path);
            return _reader.ReadSamples(samples) / IAudioSink.Channels;
        }
        catch (Exception exception)
        {
            // Nothing may be thrown into the device's thread; the main thread reports it.
            Failure = exception;
            return 0;
        }
    }
}
