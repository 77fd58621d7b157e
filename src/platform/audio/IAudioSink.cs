namespace Vorn.Platform;

/// <summary>The host's loudspeaker.</summary>
public interface IAudioSink
{
    const int SampleRate = 48_000;
    const int Channels = 2;

    /// <summary>
    /// From now on calls <paramref name="fill"/>, on one thread of its own, whenever it needs more samples: floats from -1 to 1,
    /// left and right in turn.
    /// </summary>
    void Start(Action<Span<float>> fill);

    /// <summary>While the application is paused no samples are taken, so every sound keeps its place.</summary>
    void SetPaused(bool isPaused);
}
