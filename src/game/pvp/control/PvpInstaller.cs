/*
 * Registers the competitive mode's services with a binder, driven by one switch and a set of
 * assets. InstallBindings binds the central services itself and hands each feature's installer
 * just the assets which that feature needs. The unclaimed reward and the analytics are bound after
 * those installers. Config carries the switch and the assets together, so the whole mode can be
 * set up from a single asset.
 */
using _vorn.PVP.Analytics;

namespace _vorn.PVP;

/// <summary>Binds every service of the competitive mode, or none of them when the mode is switched off.</summary>
public sealed class PvpInstaller(PvpInstaller.Config config) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        // Leaving here binds nothing at all, PvpController included. That is why the controller
        // can report IsActive as a constant true: wherever it exists, this test has passed.
        if (!config.IsActive)
            return;

        Log.Info("PvpInstaller->InstallBindings");
        binder.Bind<PvpController>();
        binder.Bind<PvpRandom>();
        // PvpController takes this asset in its constructor and compares the level number with its
        // UnlockedLevel.
        binder.BindInstance(config.PvpConfig);
        binder.Bind<PvpDevTool>();
        // The emoticon and enemy installers bind the assets they are given as instances, so that
        // services can ask for them in their constructors. An asset added to Config reaches no
        // service until it is passed on here.
        binder.Install(
            new PvpPlayersInstaller(config.PlayersNamesConfig, config.PlayersRewardsConfig),
            new PvpScoresInstaller(),
            new PvpLeaderboardsInstaller(config.LeaderboardsConfig),
            new PvpLeaguesInstaller(config.LeaguesConfig),
            new PvpEmoticonsInstaller(config.EmoticonsConfig),
            new PvpLevelsInstaller(config.LevelsConfigs),
            new PvpSearchOpponentsInstaller(config.SearchOpponentsConfig),
            new PvpEnemiesInstaller(config.EnemiesGamesSimulatorConfig, config.EnemiesEmotionsConfig),
            new PvpMetaInstaller(config.RewardsMetaConfigs, config.BotsMetaConfigs));

        // After the opponents, whose results take their draws first, so that a seed replays a whole match.
        binder.Bind<PvpUnclaimedReward>();
        binder.Install(new PvpAnalyticsInstaller());
    }

    /// <summary>The mode's switch and its assets.</summary>
    public sealed class Config : Asset
    {
        public bool IsActive { get; init; }

        public required PvpConfig PvpConfig { get; init; }

        public required PvpLeaderboardsConfig LeaderboardsConfig { get; init; }

        public required PvpLeaguesConfig LeaguesConfig { get; init; }

        public required PvpLevelsConfigs LevelsConfigs { get; init; }

        public required PvpSearchOpponentsConfig SearchOpponentsConfig { get; init; }

        public required PvpRewardsMetaConfigs RewardsMetaConfigs { get; init; }

        public required PvpBotsMetaConfigs BotsMetaConfigs { get; init; }

        public required PvpEmoticonsConfig EmoticonsConfig { get; init; }

        public required PvpEnemiesEmotionsConfig EnemiesEmotionsConfig { get; init; }

        public required PvpEnemiesGamesSimulatorConfig EnemiesGamesSimulatorConfig { get; init; }

        public required PvpPlayersNamesConfig PlayersNamesConfig { get; init; }

        public required PvpPlayerRewardsConfig PlayersRewardsConfig { get; init; }
    }
}
