namespace Vorn.Platform;

/// <summary>Where <see cref="LocalNotificationManager"/> shows what is due. The game supplies the look.</summary>
public interface INotificationTray
{
    void Show(Notification notification);

    void Dismiss(int id);

    void DismissAll();
}
