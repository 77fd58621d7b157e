/*
 * Opens when FreeHardCurrencyManager raises ShowRequested and then follows its next reward time.
 * While the reward is ahead the popup counts down and offers a button that closes it; once due, it
 * offers the advertisement instead. A watched advertisement leads to ClaimReward, whose new time
 * comes back through NextRewardTimeChanged and returns the popup to the countdown. Construct must
 * run before OnCreate, which uses the manager.
 */
using Nerovan.Advertisement;
using Nerovan.Notifications;

namespace _vorn.Currencies;

/// <summary>The free reward's popup: it counts down to the reward, or hands it out for an advertisement.</summary>
public sealed class UIFreeHardCurrencyView(
    View view,
    Button closeButton,
    Button nextButton,
    Button acceptByAdsButton,
    Button activateNotificationsButton,
    UIElement availablePanel,
    UIElement availableNowPanel,
    Label timerText,
    Label rewardAmountText,
    string rewardAmountTextFormat = "{0}",
    string timerTextFormat = "{0}",
    string timerValueFormat = @"hh\H\:mm\M\:ss\S") : SceneComponent
{
    private readonly View _view = view;
    private readonly Button _closeButton = closeButton;
    private readonly Button _nextButton = nextButton;
    private readonly Button _acceptByAdsButton = acceptByAdsButton;
    private readonly Button _activateNotificationsButton = activateNotificationsButton;
    private readonly UIElement _availablePanel = availablePanel;
    private readonly UIElement _availableNowPanel = availableNowPanel;
    private readonly Label _timerText = timerText;
    private readonly Label _rewardAmountText = rewardAmountText;
    private readonly string _rewardAmountTextFormat = rewardAmountTextFormat;
    private readonly string _timerTextFormat = timerTextFormat;
    private readonly string _timerValueFormat = timerValueFormat;
    private FreeHardCurrencyManager _manager = null!;
    private NotificationsController _notifications = null!;
    private Advertisement _advertisement = null!;

    public void Construct(FreeHardCurrencyManager manager, NotificationsController notifications, Advertisement advertisement)
    {
        _manager = manager;
        _notifications = notifications;
        _advertisement = advertisement;
    }

    protected override void OnCreate()
    {
        // Held until OnDestroy rather than only while enabled, because a hidden popup has to hear
        // the request that opens it.
        _manager.ShowRequested += Show;
        _closeButton.Clicked += Hide;
        _nextButton.Clicked += Hide;
        _acceptByAdsButton.Clicked += AcceptByAds;
        _activateNotificationsButton.Clicked += ActivateNotifications;
    }

    protected override void OnEnable()
    {
        _manager.NextRewardTimeChanged += OnNextRewardTimeChanged;
        _rewardAmountText.Text = string.Format(CultureInfo.InvariantCulture, _rewardAmountTextFormat, _manager.RewardAmount);
        Refresh();
    }

    protected override void OnDisable() => _manager.NextRewardTimeChanged -= OnNextRewardTimeChanged;

    protected override void OnDestroy() => _manager.ShowRequested -= Show;

    private void Show() => _view.Show();

    private void Hide() => _view.Hide();

    private void OnNextRewardTimeChanged(DateTime time) => Refresh();

    private void Refresh()
    {
        // Read once, since the answer changes with the clock: two reads on either side of the due
        // moment could disagree and leave both panels hidden.
        var isDue = _manager.IsAvailableNow;
        var isWaiting = _manager.IsAvailable && !isDue;
        StopAllRoutines();
        // Without a reward both panels are hidden and only the closing button is left, as the
        // choice of button depends on isDue alone.
        _availableNowPanel.SetActive(isDue);
        _availablePanel.SetActive(isWaiting);
        (isDue ? _nextButton : _acceptByAdsButton).HidePanel();
        (isDue ? _acceptByAdsButton : _nextButton).ShowPanel();
        // The format is the same for any time left: 1 hour, 2 minutes and 3 seconds read as
        // 01H:02M:03S. When the time runs out, the countdown calls Refresh, which brings in the
        // advertisement button.
        if (isWaiting)
            StartRoutine(_manager.CountDown(_timerText, _timerTextFormat, _ => _timerValueFormat, Refresh));
    }

    private void ActivateNotifications()
    {
        _notifications.Activate(true);
        Refresh();
    }

    private void AcceptByAds()
    {
        // ClaimReward does not check the time itself, so this test keeps a press outside the due
        // state from leading to a payment.
        if (!_manager.IsAvailableNow)
            return;

        // Blocks further presses, so that a second advertisement cannot be requested from here
        // until the last callback turns input on again.
        _view.Interactable = false;
        _advertisement.ShowRewardedVideo(_manager.ClaimReward, null, () => _view.Interactable = true, "free_hard_by_ads");
    }
}
