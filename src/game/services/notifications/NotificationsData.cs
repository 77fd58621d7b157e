namespace Nerovan.Notifications;

/// <summary>The player's stored opt-in. Nothing takes it back.</summary>
public sealed class NotificationsData
{
    private const string ActivatedKey = "notifications_activated";

    public bool IsNotificationsActivated => PrefsExtensions.GetBool(ActivatedKey);

    public void Activate()
    {
        PrefsExtensions.SetBool(ActivatedKey, true);
        StoredSettings.Flush();
    }
}
