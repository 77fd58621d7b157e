namespace Soltrane.Analytics;

/// <summary>Binds the adapter of the <see cref="IAttribution"/> service.</summary>
public sealed class AppsFlyerAnalyticsWrapperAssetInstaller : BaseAnalyticsWrapperAssetInstaller
{
    public override void InstallBindings(Binder binder) => binder.Bind<AppsFlyerAnalyticsWrapper>();
}
