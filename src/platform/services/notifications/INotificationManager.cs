namespace Vorn.Platform;

/// <summary>The device's notifications: scheduled by the game, delivered at their time, then dismissed.</summary>
public interface INotificationManager
{
    event Action<PendingNotification> Delivered;

    /// <summary>A notification's time passed while it could not be delivered.</summary>
    event Action<PendingNotification> Expired;

    bool IsInitialized { get; }

    /// <summary>A routine that ends when the manager is ready.</summary>
    IEnumerator<Wait> Initialize(IReadOnlyList<NotificationChannel> channels);

    /// <summary>A blank notification, or null when none can be scheduled.</summary>
    Notification? CreateNotification();

    /// <summary>Replaces a scheduled notification with the same id, and gives an id to one that has none.</summary>
    PendingNotification Schedule(Notification notification);

    void Cancel(int id);

    void CancelAll();

    void Dismiss(int id);

    void DismissAll();
}
