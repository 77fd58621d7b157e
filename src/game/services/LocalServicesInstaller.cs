/*
 * Creates the advertisement placeholders, the notification toast and the purchase sheet, puts them
 * under the scene root, and hands each to the local service that shows it. Connectivity is bound
 * alone, as it takes no view.
 */
using Nerovan.Advertisement;
using Nerovan.Notifications;
using Nerovan.Purchases;

namespace _vorn.Services;

/// <summary>Binds the local forms of the outside services, with the views they show.</summary>
sealed class LocalServicesInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        var placeholders = new AdPlaceholders();
        var toast = new NotificationToast();
        var sheet = new PurchaseSheet();
        binder.Root.With(placeholders, toast, sheet);

        binder.BindComponent(new LocalAdMediation(placeholders));
        binder.BindComponent(new LocalStore(sheet));
        binder.BindComponent(new LocalNotificationManager(toast));
        binder.BindComponent(new LocalConnectivity());
    }
}
