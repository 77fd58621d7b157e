using _project.Analytics;

namespace _vorn.Gameplays;

/// <summary>Binds the services that run a battle, and those that follow it.</summary>
public sealed class GameplaySceneInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<GameplayDataController>();
        binder.Bind<GameplayStateController>();
        binder.Bind<GameplayUIHandler>();

        // Analytics
        binder.Bind<UIFlowAnalyticsHandler>();
        binder.Bind<CurrenciesAnalyticsHandler>();

        // Competitive mode

        // Developer tools
    }
}
