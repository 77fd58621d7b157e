/*
 * Runs the free reward from one moment, the next reward time, where DateTime.MinValue means that
 * there is no reward. Initialize loads the stored moment; after that it is set to now plus the
 * interval, or cleared, as hard currency comes and goes. ClaimReward pays and starts the next
 * interval. Each change passes through ChangeNextRewardTimeChanged, which updates the field,
 * raises the events and replaces the scheduled notification.
 */
using System.Diagnostics.CodeAnalysis;
using Nerovan.Currency;
using Nerovan.Notifications;

namespace _vorn.Currencies;

/// <summary>Hands out some hard currency once per interval and announces the next time, while hard currency is offered.</summary>
public sealed class FreeHardCurrencyManager(
    FreeHardCurrencyData data,
    FreeHardCurrencyConfig config,
    CurrencyManager currencyManager,
    HardCurrencyManager? hardCurrencyManager,
    NotificationsController? notifications) : IInitializable, IDisposable
{
    private readonly NotificationsController? _notifications = notifications;
    private DateTime _nextRewardTime = DateTime.MinValue;

    public event Action<bool>? AvailableChanged;

    public event Action<DateTime>? NextRewardTimeChanged;

    public event Action? ShowRequested;

    /// <summary>Whether there is a reward, now or later.</summary>
    public bool IsAvailable => _nextRewardTime > DateTime.MinValue;

    /// <summary>
    /// IsAvailable is needed as well, because the minimum date lies in the past and would otherwise
    /// count as due.
    /// </summary>
    public bool IsAvailableNow => IsAvailable && TimeLeft <= TimeSpan.Zero;

    public TimeSpan TimeLeft => _nextRewardTime - Now;

    public int RewardAmount => config.RewardAmount;

    public bool IsHardCurrencyAvailable => hardCurrencyManager is { IsAvailable: true };

    [MemberNotNullWhen(true, nameof(_notifications))]
    public bool IsNotificationsAvailable => _notifications is { IsInitialized: true };

    private static DateTime Now => App.Clock.GetUtcNow().UtcDateTime;

    public void Initialize()
    {
        hardCurrencyManager?.AvailableChanged += OnHardCurrencyAvailableChanged;
        _notifications?.Initialized += OnNotificationsInitialized;
        // The stored time has to be loaded before the check, which starts a new interval when none
        // is held. In the other order a running countdown would start over at each launch.
        ChangeNextRewardTimeChanged(data.NextRewardTime);
        CheckHardCurrencyAvailable();
    }

    public void Dispose()
    {
        hardCurrencyManager?.AvailableChanged -= OnHardCurrencyAvailableChanged;
        _notifications?.Initialized -= OnNotificationsInitialized;
    }

    public void Show() => ShowRequested?.Invoke();

    /// <summary>
    /// Pays without looking at the clock, so the caller must test IsAvailableNow first, as
    /// UIFreeHardCurrencyView does.
    /// </summary>
    public void ClaimReward()
    {
        currencyManager.Require(CurrenciesKeys.HARD).Earn(RewardAmount);
        UpdateNextRewardTime();
    }

    private void CheckHardCurrencyAvailable() => OnHardCurrencyAvailableChanged(IsHardCurrencyAvailable);

    private void OnHardCurrencyAvailableChanged(bool isOpen)
    {
        // Acts only when the gate and the timer disagree, so a repeated signal does not restart a
        // running countdown.
        if (isOpen && !IsAvailable)
            UpdateNextRewardTime();
        else if (!isOpen && IsAvailable)
            ClearNextRewardTime();
    }

    private void UpdateNextRewardTime() => Store(Now.AddMinutes(config.MinutesBetweenReward));

    private void ClearNextRewardTime() => Store(DateTime.MinValue);

    private void Store(DateTime time)
    {
        data.SetNextRewardTime(time);
        ChangeNextRewardTimeChanged(time);
    }

    private void ChangeNextRewardTimeChanged(DateTime time)
    {
        // Set before the events, whose handlers read IsAvailable and TimeLeft from this field.
        _nextRewardTime = time;
        NextRewardTimeChanged?.Invoke(time);
        UpdateNotification();
        AvailableChanged?.Invoke(IsAvailable);
    }

    private void OnNotificationsInitialized() => UpdateNotification();

    private void UpdateNotification()
    {
        // Nothing is lost by leaving early: OnNotificationsInitialized comes back here once the
        // controller is ready.
        if (!IsNotificationsAvailable)
            return;

        // The old notification is cancelled while its id is still stored, since the next line
        // overwrites it. A new one is scheduled only for a time still ahead; otherwise null is
        // stored.
        if (data.NotificationId is { } scheduled)
            _notifications.CancelNotification(scheduled);
        data.SetNotificationId(IsAvailable && !IsAvailableNow ? Schedule(_notifications) : null);
    }

    private int? Schedule(NotificationsController controller) => controller.SendNotification(
        config.NotificationId,
        config.NotificationTitle,
        config.NotificationText,
        _nextRewardTime.ToLocalTime(),
        config.NotificationChannel);
}
