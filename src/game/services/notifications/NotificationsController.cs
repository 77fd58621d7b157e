/*
 * Guards the way to the platform's notifications behind the player's stored opt-in. At start-up
 * the explicit Initialize subscribes to the wrapper and, if the opt-in is already stored, begins
 * the set-up. Otherwise that waits for Activate or the public Initialize. Once the wrapper reports
 * that it is ready, the event is passed on; sending, cancelling and dismissing are handed to the
 * wrapper.
 */
namespace Nerovan.Notifications;

/// <summary>
/// Notifications, which start only once the player has opted in. Test <see cref="IsInitialized"/> before using them.
/// </summary>
public sealed class NotificationsController(
    NotificationsData data,
    NotificationsChannelsConfig channelsConfig,
    INotificationsWrapper wrapper) : IInitializable, IDisposable
{
    public event Action? Initialized;

    public bool IsInitialized => wrapper.IsInitialized;

    /// <summary>Stores the player's opt-in.</summary>
    public void Activate(bool initialize)
    {
        // Stored before any set-up, so the choice is kept either way. With initialize false, the
        // set-up is left to a later call or to the next start, which finds the opt-in.
        data.Activate();
        if (initialize)
            Initialize();
    }

    public void Initialize()
    {
        if (IsInitialized)
            Log.Warning("NotificationsController->Initialize->Already initialized");
        else
            wrapper.Initialize(channelsConfig);
    }

    /// <summary>Schedules a notification for a local time. Returns its id, or null when it could not be scheduled.</summary>
    public int? SendNotification(
        int? id,
        string title,
        string body,
        DateTime deliveryTime,
        string? channelId = null,
        int? badgeNumber = null,
        bool reschedule = false,
        string? smallIcon = null,
        string? largeIcon = null)
    {
        var sentId =
            wrapper.SendNotification(id, title, body, deliveryTime, channelId, badgeNumber, reschedule, smallIcon, largeIcon);
        Trace($"SendNotification->id='{sentId}' title='{title} body='{body}' deliveryTime='{deliveryTime:T}");
        return sentId;
    }

    public void CancelNotification(int id)
    {
        wrapper.CancelNotification(id);
        Trace($"CancelNotification->id='{id}'");
    }

    public void CancelAllNotifications() => wrapper.CancelAllNotifications();

    public void DismissNotification(int id)
    {
        wrapper.DismissNotification(id);
        Trace($"DismissNotification->id='{id}'");
    }

    public void DismissAllNotifications() => wrapper.DismissAllNotifications();

    /// <summary>
    /// Only stops listening; notifications already scheduled are not cancelled.
    /// </summary>
    public void Dispose() => wrapper.Initialized -= OnWrapperInitialized;

    void IInitializable.Initialize()
    {
        // Subscribes before the set-up can begin, so that its completion is not missed.
        wrapper.Initialized += OnWrapperInitialized;
        if (data.IsNotificationsActivated)
            Initialize();
    }

    /// <summary>
    /// Subscribers hear first, then the notifications on display are dismissed, so one that a
    /// subscriber puts on display during the event is dismissed as well. Scheduled ones are not
    /// cancelled here.
    /// </summary>
    private void OnWrapperInitialized()
    {
        Initialized?.Invoke();
        DismissAllNotifications();
    }

    private void Trace(string message) => Log.Info($"[{GetType().FullName}] {message}");
}
