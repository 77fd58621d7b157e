namespace Vorn.Tests;

/// <summary>A loudspeaker that takes samples only when a test listens.</summary>
internal sealed class ManualSink : IAudioSink
{
    private Action<Span<float>>? _fill;

    public void Start(Action<Span<float>> fill) => _fill = fill;

    public void SetPaused(bool isPaused)
    {
    }

    /// <summary>The highest sample of the next seconds.</summary>
    public float Peak(float seconds)
    {
        var samples = new float[(int)(seconds * IAudioSink.SampleRate) * IAudioSink.Channels];
        _fill?.Invoke(samples);
        return samples.Max(Math.Abs);
    }
}
