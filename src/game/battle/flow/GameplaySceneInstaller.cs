using _project.Analytics;
using _project.DevTools;
using _vorn.Fighters;
using _vorn.Gameplays.Analytics;
using _vorn.PVP;
using Nerovan.LevelSystems;

namespace _vorn.Gameplays;

/// <summary>Binds the services that run a battle, and those that follow it.</summary>
public sealed class GameplaySceneInstaller(FightersInstaller.Config fightersConfig, PvpInstaller.Config pvpConfig) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<GameplayCompleteHandler>();
        binder.Bind<GameplayDataController>();
        binder.Bind<GameplayStateController>();
        binder.Bind<GameplayUIHandler>();
        binder.Bind<GameplayDevTool>();
        binder.Install(new FightersInstaller(fightersConfig));

        // Analytics
        binder.Install(new GameplayAnalyticsInstaller());
        binder.Bind<UIFlowAnalyticsHandler>();
        binder.Bind<CurrenciesAnalyticsHandler>();

        // Competitive mode
        binder.Install(new PvpInstaller(pvpConfig));

        // Developer tools
        binder.Install(new LevelSystemInstaller(), new UICanvasesVisibleDevToolInstaller());
        binder.Bind<CurrenciesDevTool>();
        binder.Bind<TutorVisualDevTool>();
        binder.Bind<InputArrowsVisualDevTool>();
    }
}
