namespace Vorn.Platform;

/// <summary>One playing of a clip. The default value is a free voice.</summary>
struct Voice(Clip clip, AudioBus bus, float volume, float pitch, float delay)
{
    private readonly double _pitch = pitch;
    private double _position = -(double)delay * IAudioSink.SampleRate * pitch;
    private float _gain;

    public Clip? Clip { get; private set; } = clip;

    /// <summary>The voice is on its way to silence and no longer counts against its sound's limit.</summary>
    public bool IsStopping { get; private set; }

    /// <summary>Seconds for which the voice has been heard; negative while it waits out its delay.</summary>
    public readonly double Age => _position / _pitch / IAudioSink.SampleRate;

    public void Stop()
    {
        IsStopping = true;
        if (_position <= 0)
            Clip = null;
    }

    public void MixInto(Span<Vector2> frames)
    {
        if (Clip is not { } playing)
            return;

        var target = IsStopping ? 0 : volume * bus.Gain;
        foreach (ref var frame in frames)
        {
            // A voice begins at its full gain, so that the attack of the sound is kept.
            _gain = _position <= 0 ? target : Gain.Towards(_gain, target);
            if (_position >= playing.Frames - 1 || (IsStopping && _gain == 0))
            {
                Clip = null;
                return;
            }

            if (_position >= 0)
                frame += playing.At(_position) * _gain;
            _position += _pitch;
        }
    }
}
