namespace Soltrane.Analytics;

/// <summary>Binds the adapter of the <see cref="IAppEvents"/> service and its remote setting.</summary>
public sealed class FacebookAnalyticsWrapperAssetInstaller : BaseAnalyticsWrapperAssetInstaller
{
    public override void InstallBindings(Binder binder)
    {
        binder.Bind<FacebookAnalyticsWrapper>();
        binder.Bind<FacebookAnalyticsRemoteConfig>();
    }
}
