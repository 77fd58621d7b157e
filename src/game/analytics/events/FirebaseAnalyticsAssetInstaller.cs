namespace Soltrane.Analytics;

/// <summary>Binds the adapter of the <see cref="IEventAnalytics"/> service and its one-time events.</summary>
public sealed class FirebaseAnalyticsAssetInstaller : BaseAnalyticsWrapperAssetInstaller
{
    public override void InstallBindings(Binder binder)
    {
        binder.Bind<FirebaseAnalyticsWrapper>();
        binder.Bind<FirebaseFibsTracker>();
    }
}
