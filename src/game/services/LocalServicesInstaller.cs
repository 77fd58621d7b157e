using Nerovan.Advertisement;
using Nerovan.Notifications;

namespace _vorn.Services;

/// <summary>Binds the local forms of the outside services, with the views they show.</summary>
sealed class LocalServicesInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        var placeholders = new AdPlaceholders();
        var toast = new NotificationToast();
        binder.Root.With(placeholders, toast);

        binder.BindComponent(new LocalAdMediation(placeholders));
        binder.BindComponent(new LocalStore());
        binder.BindComponent(new LocalNotificationManager(toast));
        binder.BindComponent(new LocalConnectivity());
    }
}
