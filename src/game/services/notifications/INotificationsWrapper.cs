/*
 * Keeps the notification logic apart from the platform: NotificationsController calls these
 * members, and MobileNotificationsWrapper carries them out. Initialize may return before the
 * set-up is done, and Initialized reports its end, so listeners subscribe first.
 */
namespace Nerovan.Notifications;

/// <summary>The device's notifications, in the game's terms.</summary>
public interface INotificationsWrapper
{
    event Action? Initialized;

    /// <summary>
    /// Passes the notification's id, which can be null.
    /// </summary>
    event Action<int?>? LocalNotificationDelivered;

    event Action<int?>? LocalNotificationExpired;

    bool IsInitialized { get; }

    void Initialize(NotificationsChannelsConfig channelsConfig);

    /// <inheritdoc cref="NotificationsController.SendNotification"/>
    int? SendNotification(
        int? id,
        string title,
        string body,
        DateTime deliveryTime,
        string? channelId,
        int? badgeNumber,
        bool reschedule,
        string? smallIcon,
        string? largeIcon);

    void CancelNotification(int id);

    void CancelAllNotifications();

    void DismissNotification(int id);

    void DismissAllNotifications();
}
