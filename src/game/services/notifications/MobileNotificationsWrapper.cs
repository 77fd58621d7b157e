/*
 * Translates between the game's notification terms and the platform's manager, in both directions.
 * The parameterless Initialize only hooks up the manager's events, and Dispose unhooks them. The
 * overload that takes channels starts the manager itself, with a routine that waits for it and
 * then raises Initialized. Sending fills a platform notification and schedules it, while
 * cancelling and dismissing pass straight through.
 */
using _project;

namespace Nerovan.Notifications;

/// <summary>Puts the game's channels and notifications to the platform's manager.</summary>
public sealed class MobileNotificationsWrapper(INotificationManager manager, IRoutinesRunner routinesRunner)
    : INotificationsWrapper, IInitializable, IDisposable
{
    public event Action? Initialized;

    public event Action<int?>? LocalNotificationDelivered;

    public event Action<int?>? LocalNotificationExpired;

    public bool IsInitialized => manager.IsInitialized;

    public void Initialize()
    {
        manager.Delivered += OnDelivered;
        manager.Expired += OnExpired;
    }

    public void Dispose()
    {
        manager.Delivered -= OnDelivered;
        manager.Expired -= OnExpired;
    }

    /// <summary>
    /// Returns once the routine is started; Initialized follows when the wait is over. Subscribe
    /// before calling, or the event may be missed.
    /// </summary>
    public void Initialize(NotificationsChannelsConfig channelsConfig) => routinesRunner.StartRoutine(Routines.After(
        Wait.For(manager.Initialize([.. channelsConfig.Channels.Select(ToChannel)])),
        () => Initialized?.Invoke()));

    public int? SendNotification(
        int? id,
        string title,
        string body,
        DateTime deliveryTime,
        string? channelId,
        int? badgeNumber,
        bool reschedule,
        string? smallIcon,
        string? largeIcon)
    {
        // Without a notification object from the manager nothing is scheduled, and null tells the
        // caller so.
        if (manager.CreateNotification() is not { } notification)
            return null;

        notification.Id = id;
        notification.Title = title;
        notification.Body = body;
        notification.Group = channelId;
        // An unspecified 09:00 with the game's zone at UTC+2 becomes 09:00 +02:00, which is 07:00
        // UTC. A time marked as UTC or local keeps that meaning.
        notification.DeliveryTime = ToInstant(deliveryTime);
        notification.SmallIcon = smallIcon;
        notification.LargeIcon = largeIcon;
        notification.BadgeNumber = badgeNumber;
        // Reschedule belongs to the pending entry that Schedule returns, so it can only be set
        // after scheduling.
        manager.Schedule(notification).Reschedule = reschedule;
        // Read back from the notification instead of returning the parameter, so an id assigned
        // along the way reaches the caller.
        return notification.Id;
    }

    public void CancelNotification(int id) => manager.Cancel(id);

    public void CancelAllNotifications() => manager.CancelAll();

    public void DismissNotification(int id) => manager.Dismiss(id);

    public void DismissAllNotifications() => manager.DismissAll();

    /// <summary>A time that does not say which zone it is in is one of the game's wall clock.</summary>
    private static DateTimeOffset ToInstant(DateTime time) =>
        time.Kind == DateTimeKind.Unspecified ? new(time, App.Clock.LocalTimeZone.GetUtcOffset(time)) : new(time);

    /// <summary>
    /// The casts go by number, so the game's enums must keep the same numbers as the platform's. A
    /// number the game's enum does not define falls back: a Style of 1 becomes None, a Privacy of 2
    /// becomes Private.
    /// </summary>
    private static NotificationChannel ToChannel(NotificationChannelConfig config) => new(
        config.Id,
        config.Name,
        config.Description,
        config.IsShowsBadge,
        config.IsShowLights,
        config.IsVibrates,
        config.IsHighPriority,
        Enum.IsDefined(config.Style) ? (NotificationStyle)config.Style : NotificationStyle.None,
        Enum.IsDefined(config.Privacy) ? (NotificationPrivacy)config.Privacy : NotificationPrivacy.Private,
        config.VibrationPattern);

    private void OnDelivered(PendingNotification pending) => LocalNotificationDelivered?.Invoke(pending.Notification.Id);

    private void OnExpired(PendingNotification pending) => LocalNotificationExpired?.Invoke(pending.Notification.Id);
}
