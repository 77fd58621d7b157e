namespace Vorn.Platform;

/// <summary>A group of sounds that are turned up, down and off together, also while they play.</summary>
public sealed class AudioBus
{
    private readonly Fader _fader = new();

    /// <summary>From 0 to 1. Muting leaves it as it is.</summary>
    public float Volume
    {
        get => _fader.Volume;
        set => _fader.Volume = value;
    }

    public bool IsMuted { get; set; }

    internal float Gain => IsMuted ? 0 : Volume;

    /// <summary>Fades on unscaled time, taking over from any earlier fade.</summary>
    public void FadeTo(float volume, float seconds) => _fader.FadeTo(volume, seconds);
}
