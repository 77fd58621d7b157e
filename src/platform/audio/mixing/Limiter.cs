namespace Vorn.Platform;

/// <summary>Turns a loud mix down instead of letting it clip. A mix below the threshold passes untouched.</summary>
sealed class Limiter
{
    private const float Threshold = 0.7f;
    private const float Headroom = 1 - Threshold;
    private const float Attack = 1 / (0.001f * IAudioSink.SampleRate);
    private const float Release = 1 / (0.25f * IAudioSink.SampleRate);

    private float _level;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)), Threshold);
            _level = Math.Max(Threshold, _level + (peak - _level) * (peak > _level ? Attack : Release));
            frame *= Threshold / _level;
            frame = new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    // Catches what gets through before the level has risen.
    private static float RoundOff(float sample) => Math.Abs(sample) <= Threshold
        ? sample
        : MathF.CopySign(Threshold + Headroom * MathF.Tanh((Math.Abs(sample) - Threshold) / Headroom), sample);
}
