namespace Soltrane.Analytics;

/// <summary>Binds the adapter of the <see cref="IProgressionAnalytics"/> service.</summary>
public sealed class Dev2DevAnalyticsWrapperAssetInstaller : BaseAnalyticsWrapperAssetInstaller
{
    public override void InstallBindings(Binder binder) => binder.Bind<Dev2DevAnalyticsWrapper>();
}
