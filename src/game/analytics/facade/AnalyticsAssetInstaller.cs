namespace Soltrane.Analytics;

/// <summary>Binds the facade and its adapters, which receive events in the order in which they are listed.</summary>
public sealed class AnalyticsAssetInstaller : Asset, IInstaller
{
    [Authored] private readonly BaseAnalyticsWrapperAssetInstaller[] _installers = [];

    public void InstallBindings(Binder binder)
    {
        binder.Bind<Analytic>();
        binder.Install(_installers);
    }
}
