using _project.Analytics;
using _vorn.Fighters;

namespace _vorn.Gameplays;

/// <summary>Binds the services that run a battle, and those that follow it.</summary>
public sealed class GameplaySceneInstaller(FightersInstaller.Config fightersConfig) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<GameplayCompleteHandler>();
        binder.Bind<GameplayDataController>();
        binder.Bind<GameplayStateController>();
        binder.Bind<GameplayUIHandler>();
        binder.Install(new FightersInstaller(fightersConfig));

        // Analytics
        binder.Bind<UIFlowAnalyticsHandler>();
        binder.Bind<CurrenciesAnalyticsHandler>();

        // Competitive mode

        // Developer tools
    }
}
