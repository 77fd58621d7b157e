namespace _vorn.PVP.Analytics;

/// <summary>Binds what reports the competitive matches.</summary>
public sealed class PvpAnalyticsInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<PvpGameplayAnalyticsHandler>();
        binder.Bind<PvpLevelLeagueAnalyticsHandler>();
    }
}
