namespace Soltrane.Analytics;

/// <summary>Binds the adapter of the <see cref="IMetrics"/> service.</summary>
public sealed class AppMetricaAnalyticsWrapperAssetInstaller : BaseAnalyticsWrapperAssetInstaller
{
    public override void InstallBindings(Binder binder) => binder.Bind<AppMetricaAnalyticsWrapper>();
}
