using _vorn.Analytics;

namespace _vorn.Gameplays.Analytics;

/// <summary>Binds what reports the battles of the main mode, and the describers that both modes use.</summary>
public sealed class GameplayAnalyticsInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<GameplayAnalyticsHandler>();
        binder.Bind<LevelBotsAnalyticsHandler>();
        binder.Bind<SkinsAnalyticsHandler>();
        binder.Bind<UpgradesAnalyticsHandler>();
    }
}
