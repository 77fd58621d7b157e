namespace Nerovan.Notifications;

/// <summary>Binds the notifications.</summary>
public sealed class NotificationsSceneInstaller(NotificationsChannelsConfig channelsConfig) : IInstaller
{
    private readonly NotificationsChannelsConfig _channelsConfig = channelsConfig;

    public void InstallBindings(Binder binder) => binder.Bind<NotificationsController>(_channelsConfig, new NotificationsData());
}

/// <summary>Binds the layer between the notifications and the platform.</summary>
public sealed class MobileNotificationsSceneInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<MobileNotificationsWrapper>();
}
