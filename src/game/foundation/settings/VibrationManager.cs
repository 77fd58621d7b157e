/// <summary>The player's haptics switch, and the light taps that the battle gives.</summary>
public sealed class VibrationManager(float peekCooldown = 0.1f) : SceneComponent
{
    public const string IS_ON_STR = "IsVibrationOn";

    private readonly float _peekCooldown = peekCooldown;
    private float _lastPeekTimestamp;
    private bool _isOn = StoredSettings.GetInt(IS_ON_STR, 1) == 1;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            PrefsExtensions.SetBool(IS_ON_STR, value);
            _isOn = value;
        }
    }

    public void Mute() => IsOn = false;

    public void Unmute() => IsOn = true;

    public void Switch() => IsOn = !IsOn;

    public void VibratePeek()
    {
        if (_isOn)
            App.Device.Vibrate();
    }

    /// <summary>A tap that is dropped when it follows the last one too closely.</summary>
    public void VibratePeekTimeout()
    {
        if (Time.Now - _lastPeekTimestamp < _peekCooldown)
            return;

        VibratePeek();
        _lastPeekTimestamp = Time.Now;
    }
}
