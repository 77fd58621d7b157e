/*
 * Keeps the sound, music and vibration switches, the audio muting and the stored choices in step.
 * Sound and music live in preferences under this class's keys, while vibration state belongs to
 * VibrationManager and is only mirrored here. A click stores the new value first and then applies
 * it through a Set method, whereas UpdateToggles goes the other way and reapplies what is stored.
 * Construct has to run before the screen is enabled, because OnEnable already reads the vibration
 * manager.
 */
using Nerovan.Extensions;
using Nerovan.Rate;

/// <summary>The settings screen. It also puts the stored sound and music choices into effect when the scene starts.</summary>
public sealed class UISettings(
    UISettingToggle soundSetting,
    UISettingToggle musicSetting,
    UISettingToggle vibroSettings,
    Button gdprButton,
    Button rateUsButton,
    Label versionText,
    string versionTextFormat = "v{0}") : Singleton<UISettings>
{
    public const string SOUND_VOLUME = "SoundVolume";
    public const string MUSIC_VOLUME = "MusicVolume";

    private readonly UISettingToggle _soundSetting = soundSetting;
    private readonly UISettingToggle _musicSetting = musicSetting;
    private readonly UISettingToggle _vibroSettings = vibroSettings;
    private readonly Button _gdprButton = gdprButton;
    private readonly Button _rateUsButton = rateUsButton;
    private readonly Label _versionText = versionText;
    private readonly string _versionTextFormat = versionTextFormat;
    private VibrationManager _vibrationManager = null!;
    private RateUs _rateUs = null!;

    public bool IsSoundEnabled
    {
        // With nothing stored the default is true, so sound starts unmuted.
        get => PrefsExtensions.GetBool(SOUND_VOLUME, defaultValue: true);
        set => PrefsExtensions.SetBool(SOUND_VOLUME, value);
    }

    public bool IsMusicEnabled
    {
        get => PrefsExtensions.GetBool(MUSIC_VOLUME, defaultValue: true);
        set => PrefsExtensions.SetBool(MUSIC_VOLUME, value);
    }

    public void Construct(VibrationManager vibrationManager, RateUs rateUs) =>
        (_vibrationManager, _rateUs) = (vibrationManager, rateUs);

    /// <summary>
    /// Moves the switch and mutes or unmutes both buses without storing anything; a caller that
    /// wants the choice kept must also set IsSoundEnabled.
    /// </summary>
    public void SetSound(bool isOn)
    {
        _soundSetting.SetToggle(isOn);
        Audio.Bus("GameplaySounds").IsMuted = !isOn;
        Audio.Bus("UiSounds").IsMuted = !isOn;
    }

    public void SetMusic(bool isOn)
    {
        _musicSetting.SetToggle(isOn);
        Audio.IsMusicMuted = !isOn;
    }

    public void SetVibro(bool isOn) => _vibroSettings.SetToggle(isOn);

    public void UpdateToggles()
    {
        SetSound(IsSoundEnabled);
        SetMusic(IsMusicEnabled);
        SetVibro(_vibrationManager.IsOn);
    }

    public void UpdateVersionsText() =>
        _versionText.Text = string.Format(CultureInfo.InvariantCulture, _versionTextFormat, App.Version);

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateVersionsText();
    }

    protected override void OnEnable() => UpdateToggles();

    protected override void OnStart()
    {
        // The inner assignment saves the flipped value and yields it to SetSound: stored true
        // becomes false, and both buses are muted.
        _soundSetting.Clicked += _ => SetSound(IsSoundEnabled = !IsSoundEnabled);
        _musicSetting.Clicked += _ => SetMusic(IsMusicEnabled = !IsMusicEnabled);
        _vibroSettings.Clicked += _ => SwitchVibration();
        _gdprButton.Clicked += () => UserConsentManager.Instance.ShowGdprWithoutConsent();
        _rateUsButton.Clicked += () => _rateUs.Request(UIFlowKeys.SETTINGS_NOT_RATED);
        _rateUs.Closed += UpdateRateUsButton;
        UpdateRateUsButton();
        UpdateToggles();
    }

    /// <summary>
    /// Without this, the RateUs event would keep a reference to the destroyed screen and call into
    /// its button.
    /// </summary>
    protected override void OnDestroy() => _rateUs.Closed -= UpdateRateUsButton;

    private void SwitchVibration()
    {
        // Switch flips and saves the state, so IsOn is read afterwards to show the new value.
        _vibrationManager.Switch();
        SetVibro(_vibrationManager.IsOn);
    }

    private void UpdateRateUsButton() => _rateUsButton.SetActive(_rateUs.CanShow);

    public static class UIFlowKeys
    {
        public const string SETTINGS_NOT_RATED = "settings_not_rated";
    }
}
