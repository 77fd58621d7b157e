/*
 * Registers the battle's services with the container; it creates and starts none of them itself.
 * Core flow classes are bound directly, while analytics, fighters, competitive play and the level
 * system come through installers of their own that share this binder. The developer tools follow.
 */
using _project.Analytics;
using _project.DevTools;
using _vorn.Fighters;
using _vorn.Gameplays.Analytics;
using _vorn.MarketingTools;
using _vorn.PVP;
using Nerovan.LevelSystems;

namespace _vorn.Gameplays;

/// <summary>Binds the services that run a battle, and those that follow it.</summary>
public sealed class GameplaySceneInstaller(FightersInstaller.Config fightersConfig, PvpInstaller.Config pvpConfig) : IInstaller
{
    /// <summary>
    /// Both configs are only passed on to their installers; nothing here reads them.
    /// </summary>
    private readonly FightersInstaller.Config _fightersConfig = fightersConfig;
    private readonly PvpInstaller.Config _pvpConfig = pvpConfig;

    public void InstallBindings(Binder binder)
    {
        binder.Bind<GameplayCompleteHandler>();
        binder.Bind<GameplayDataController>();
        binder.Bind<GameplayStateController>();
        binder.Bind<GameplayUIHandler>();
        binder.Bind<GameplayDevTool>();

        binder.Install(
            new GameplayAnalyticsInstaller(),
            new FightersInstaller(_fightersConfig),
            new PvpInstaller(_pvpConfig),
            new LevelSystemInstaller());
        binder.Bind<UIFlowAnalyticsHandler>();
        binder.Bind<CurrenciesAnalyticsHandler>();

        binder.Install(new UICanvasesVisibleDevToolInstaller());
        binder.Bind<CurrenciesDevTool>();
        binder.Bind<TutorVisualDevTool>();
        binder.Bind<InputArrowsVisualDevTool>();
        // Binds nothing at present, as that installer's method is empty.
        binder.Install(new MarketingToolsInstaller());
    }
}
