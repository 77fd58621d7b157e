/*
 * Shows one of three states of FreeHardCurrencyManager: invisible without a reward, a countdown
 * while it is ahead, and the ready text once it is due. OnEnable subscribes to changes of the time
 * and refreshes. Refresh starts the countdown, which calls Refresh again when it runs out and so
 * moves the button to the ready state. Construct must come before OnCreate, which already uses the
 * manager.
 */
namespace _vorn.Currencies;

/// <summary>The menu's way to the free reward. It counts down to it, and shows only while there is one.</summary>
public sealed class UIFreeHardCurrencyButton(
    Button button,
    UIElement availableNowText,
    Label timerText,
    string timerTextFormat = "{0}",
    string timerLongValueFormat = @"hh\:mm",
    string timerShortValueFormat = @"mm\:ss") : SceneComponent
{
    private readonly Button _button = button;
    private readonly UIElement _availableNowText = availableNowText;
    private readonly Label _timerText = timerText;
    private readonly string _timerTextFormat = timerTextFormat;
    private readonly string _timerLongValueFormat = timerLongValueFormat;
    private readonly string _timerShortValueFormat = timerShortValueFormat;
    private FreeHardCurrencyManager _manager = null!;

    public void Construct(FreeHardCurrencyManager manager) => _manager = manager;

    protected override void OnCreate() => _button.Clicked += _manager.Show;

    protected override void OnEnable()
    {
        _manager.NextRewardTimeChanged += OnNextRewardTimeChanged;
        Refresh();
    }

    protected override void OnDisable() => _manager.NextRewardTimeChanged -= OnNextRewardTimeChanged;

    private void OnNextRewardTimeChanged(DateTime time) => Refresh();

    private void Refresh()
    {
        var isWaiting = _manager is { IsAvailable: true, IsAvailableNow: false };
        // Ends the countdown of an earlier refresh, which would otherwise go on writing to the
        // same label beside the new one.
        StopAllRoutines();
        _button.Alpha = _manager.IsAvailable ? 1 : 0;
        _button.Interactable = _manager.IsAvailable;
        _availableNowText.SetActive(_manager.IsAvailableNow);
        _timerText.SetActive(isWaiting);
        if (isWaiting)
            StartRoutine(_manager.CountDown(_timerText, _timerTextFormat, FormatFor, Refresh));
    }

    /// <summary>
    /// With 90 minutes left the long format gives 01:30, in hours and minutes; with 45 minutes left
    /// the short one gives 45:00, in minutes and seconds.
    /// </summary>
    private string FormatFor(TimeSpan left) => left.TotalHours > 1 ? _timerLongValueFormat : _timerShortValueFormat;
}
