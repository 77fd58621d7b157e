namespace Soltrane.Analytics;

/// <summary>Binds the adapter of one analytics service.</summary>
public abstract class BaseAnalyticsWrapperAssetInstaller : Asset, IInstaller
{
    public abstract void InstallBindings(Binder binder);
}
