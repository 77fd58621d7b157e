using _project;
using _vorn.Currencies;
using _vorn.Gameplays;
using _vorn.Levels;
using _vorn.Meta;
using _vorn.Services;
using _vorn.SkinSystem;
using Nerovan.Bots;
using Nerovan.Currency;
using Nerovan.DevTools;

namespace _vorn.Scenes;

/// <summary>The game scene. Components are created and started in the order in which they are installed here.</summary>
sealed class GameScene : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        // Foundation
        binder.Install(new SceneContextInstaller(), new CurrencyInstaller());
        binder.BindComponent(new VibrationManager());
        binder.Install(new MusicInstaller());

        // The developer panel
        binder.Install(new DevToolSceneInstaller(App.Content.Get<DevToolConfig>()));
        binder.Install(new PerformanceMonitorDevToolSceneInstaller(), new LogConsoleDevToolSceneInstaller());

        // Services
        binder.Install(new PlayerServicesInstaller());

        // Progression and skins
        binder.Install(new BalanceInstaller(), new HardCurrencySceneInstaller());
        binder.BindComponent(new LevelSystem(App.Content.Get<CampaignConfig>(), App.Content.Get<LevelsDevConfigs>()));
        binder.Install(new SkinsInstaller(), new RewardsInstaller());

        // Battle. The bots come first, so that their ladder counts a win for the level that was played, not for the next.
        binder.Install(new BotsInstaller());
        binder.Install(new BattleInstaller(App.Content.Get<BattleConfig>()), new AirdropInstaller());

        // Last, so that everything has started before the first screen shows.
        binder.Install(new UiGraph(), new SaveNoticesInstaller());
    }
}
