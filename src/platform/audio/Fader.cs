namespace Vorn.Platform;

/// <summary>A volume from 0 to 1 that can glide, on unscaled time. Any change ends the fade under way.</summary>
sealed class Fader
{
    private float _volume = 1;
    private Tween? _fade;

    public float Volume
    {
        get => _volume;
        set
        {
            _fade?.Kill();
            _volume = Math.Clamp(value, 0, 1);
        }
    }

    public Tween FadeTo(float volume, float seconds)
    {
        _fade?.Kill();
        return _fade = Tween.Value(_volume, Math.Clamp(volume, 0, 1), seconds, value => _volume = value)
            .SetOwner(this)
            .SetEase(Ease.Linear)
            .SetUnscaled();
    }
}
