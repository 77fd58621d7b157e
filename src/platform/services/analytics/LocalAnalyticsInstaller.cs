namespace Vorn.Platform;

/// <summary>Binds the five analytics services that write to journals in the data folder and send nothing anywhere.</summary>
public sealed class LocalAnalyticsInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<LocalEventAnalytics>();
        binder.Bind<LocalAppEvents>();
        binder.Bind<LocalAttribution>();
        binder.Bind<LocalMetrics>();
        binder.Bind<LocalProgressionAnalytics>();
    }
}
