/*
 * Balance figures are looked up in the configuration, by upgrade level for the player and by
 * campaign level number for neutrals. Bots borrow the player's tables: in a match their upgrade
 * level is worked out from the player's own, and otherwise it is drawn at random around a value
 * scaled from the campaign level number. The three upgrade levels are read from the settings at
 * construction and written back when they change. Construct has to run before a lookup that needs
 * the level number or the match.
 */
using _project.Analytics;
using _vorn.Gameplays;
using _vorn.PVP;
using _vorn.SkinSystem;
using Nerovan.Bots;
using Soltrane.Analytics;

/// <summary>Answers every question of balance, and keeps the player's three permanent upgrades.</summary>
public sealed class MetaController(MetaConfig metaConfig, BotsMetaConfigs botsMetaConfigs, float loseMultiplier = 0.2f)
    : SceneComponent
{
    private readonly MetaConfig _metaConfig = metaConfig;
    private readonly BotsMetaConfigs _botsMetaConfigs = botsMetaConfigs;
    private readonly float _loseMultiplier = loseMultiplier;
    /// <summary>
    /// The stored level is read once, at construction. Later reads use the field, and the
    /// property's setter writes both the field and the settings.
    /// </summary>
    private int _playerStartPopulation = PrefsExtensions.GetCounter(PrefsKeys.START_POPULATION, first: 1);
    private int _playerSpawnLevel = PrefsExtensions.GetCounter(PrefsKeys.SPAWN_LEVEL, first: 1);
    private int _playerOfflineLevel = PrefsExtensions.GetCounter(PrefsKeys.OFFLINE_LEVEL, first: 1);
    private GameplayDataController _gameplayData = null!;
    private PvpController? _pvpController;
    private PvpMetaController? _pvpMetaController;

    public event Action<EUpgradeType, ECostType>? Upgraded;

    /// <summary>The share of a win's reward that a loss pays.</summary>
    public float LoseMultiplier => _loseMultiplier;

    public int PlayerStartPopulationLevel
    {
        get => _playerStartPopulation;
        private set => _playerStartPopulation = Store(PrefsKeys.START_POPULATION, value);
    }

    public int PlayerSpawnLevel
    {
        get => _playerSpawnLevel;
        private set => _playerSpawnLevel = Store(PrefsKeys.SPAWN_LEVEL, value);
    }

    public int PlayerOfflineLevel
    {
        get => _playerOfflineLevel;
        private set => _playerOfflineLevel = Store(PrefsKeys.OFFLINE_LEVEL, value);
    }

    /// <summary>
    /// Fails until Construct has supplied the gameplay data.
    /// </summary>
    private int LevelNum => _gameplayData.AbsoluteLevelNum;

    /// <summary>The competitive balance, while a match is on.</summary>
    private PvpMetaController? Match => _pvpController is { IsPvpLevel: true } ? _pvpMetaController : null;

    /// <summary>
    /// Both competitive arguments may be null, and bots then follow the campaign rules.
    /// </summary>
    public void Construct(
        GameplayDataController gameplayData, PvpController? pvpController, PvpMetaController? pvpMetaController) =>
        (_gameplayData, _pvpController, _pvpMetaController) = (gameplayData, pvpController, pvpMetaController);

    /// <summary>
    /// The order of the arms matters: the player and neutrals are settled first, so a match changes
    /// the figures of bots alone. The match turns the player's upgrade level into one for that
    /// owner, which is then looked up in the player's table.
    /// </summary>
    public float GetStartPopulation(PlayerType owner) => owner switch
    {
        PlayerType.Player => GetPlayerStartPopulation(PlayerStartPopulationLevel),
        PlayerType.Neutral => _metaConfig.GetNeutralStartPopulation(LevelNum),
        _ when Match is { } match =>
            GetPlayerStartPopulation(match.GetPvpBotStartPopulationLevel(owner, PlayerStartPopulationLevel)),
        _ => GetBotStartPopulation(LevelNum),
    };

    public float GetPopulationRate(PlayerType owner) => owner switch
    {
        PlayerType.Player => GetPlayerGenerationRate(PlayerSpawnLevel),
        PlayerType.Neutral => _metaConfig.GetNeutralRate(LevelNum),
        _ when Match is { } match =>
            GetPlayerGenerationRate(match.GetPvpBotGenerationRateLevel(owner, PlayerSpawnLevel)),
        _ => GetBotGenerationRate(LevelNum),
    };

    /// <summary>
    /// The player and bots share one cap, which depends on the campaign level and not on upgrades.
    /// </summary>
    public float GetBuildingPopulationLimit(PlayerType owner) =>
        owner == PlayerType.Neutral ? _metaConfig.GetNeutralCap(LevelNum) : _metaConfig.GetCommonCap(LevelNum);

    /// <summary>
    /// The player looks one upgrade ahead, the others one campaign level. A bot's figure is a fresh
    /// draw, so it is no fixed step above what GetStartPopulation gave.
    /// </summary>
    public float GetNextStartPopulation(PlayerType owner) => owner switch
    {
        PlayerType.Player => GetPlayerStartPopulation(PlayerStartPopulationLevel + 1),
        PlayerType.Neutral => _metaConfig.GetNeutralStartPopulation(LevelNum + 1),
        _ => GetBotStartPopulation(LevelNum + 1),
    };

    public float GetNextPopulationRate(PlayerType owner) => owner switch
    {
        PlayerType.Player => GetPlayerGenerationRate(PlayerSpawnLevel + 1),
        PlayerType.Neutral => _metaConfig.GetNeutralRate(LevelNum + 1),
        _ => GetBotGenerationRate(LevelNum + 1),
    };

    public float GetPlayerStartPopulation(int upgradeLevel) => _metaConfig.GetStartPopulation(upgradeLevel);

    public float GetPlayerGenerationRate(int upgradeLevel) => _metaConfig.GetGenerationSpeed(upgradeLevel);

    /// <summary>Drawn anew at every call.</summary>
    public float GetBotStartPopulation(int level) => GetPlayerStartPopulation((int)GetBotUpgradeLevelsCap(level));

    /// <summary>Drawn anew at every call.</summary>
    public float GetBotGenerationRate(int level) => GetPlayerGenerationRate((int)GetBotUpgradeLevelsCap(level));

    public float GetOfflineEarning() => _metaConfig.GetOfflineEarning(PlayerOfflineLevel);

    public float GetNextOfflineEarning() => _metaConfig.GetOfflineEarning(PlayerOfflineLevel + 1);

    public float GetRewardForWin(int level) => _metaConfig.GetLevelFinishReward(level);

    /// <summary>
    /// With the default multiplier of 0.2, a level that pays 100 for a win pays 20 for a loss.
    /// </summary>
    public float GetRewardForLose(int level) => GetRewardForWin(level) * _loseMultiplier;

    public int GetLevel(EUpgradeType type) => type switch
    {
        EUpgradeType.Start => PlayerStartPopulationLevel,
        EUpgradeType.Spawn => PlayerSpawnLevel,
        EUpgradeType.Offline => PlayerOfflineLevel,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// Priced by the level held now: the step from 3 to 4 costs what the table gives for 3.
    /// </summary>
    public float GetUpgradeCost(EUpgradeType type) => _metaConfig.GetBoosterCost(GetLevel(type));

    /// <summary>
    /// Takes no payment: the cost type is just passed on to the listeners. An unknown upgrade type
    /// throws before a level is changed or announced.
    /// </summary>
    public void Increase(EUpgradeType type, ECostType usedCostType)
    {
        // Each increment runs through the property's setter, so it saves the new level as well.
        _ = type switch
        {
            EUpgradeType.Start => PlayerStartPopulationLevel++,
            EUpgradeType.Spawn => PlayerSpawnLevel++,
            EUpgradeType.Offline => PlayerOfflineLevel++,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        // Raised last, so a listener that asks for the level or the next cost gets the new one.
        Upgraded?.Invoke(type, usedCostType);
    }

    /// <summary>Call it after <see cref="Increase"/>: it reports the new level.</summary>
    public void TrackUpgradeEvent(EUpgradeType type, int cost, ECostType usedCostType, string placement)
    {
        UpgradesAnalytics.TrackUpgradeEvent(type, GetLevel(type), cost, usedCostType);
        CollectorAnalytics.TrackItemReceive(type.ToParameter(), "upgrade", cost, usedCostType, placement);
    }

    /// <summary>
    /// Returns the level it saved, so that a setter can save and assign in one expression.
    /// </summary>
    private static int Store(string key, int level)
    {
        StoredSettings.SetInt(key, level);
        return level;
    }

    /// <summary>
    /// The result may have a fraction, which both callers cut off. With a BotUpgrade of 0.5, level
    /// 5 gives the ceiling of 2.5, which is 3; a draw of 0.7 makes 3.7 and is used as 3, while a
    /// draw of -0.3 makes 2.7 and is used as 2.
    /// </summary>
    private float GetBotUpgradeLevelsCap(int level)
    {
        // The first level skips the draw, so its bots have a fixed strength.
        if (level == 1)
            return 1;

        var offset = _botsMetaConfigs.BotRandomOffset;
        return MathF.Ceiling(_botsMetaConfigs.BotUpgrade * level) + GameRandom.Range(offset.X, offset.Y);
    }

    /// <summary>
    /// These strings name values in the player's saved settings; a changed string would no longer
    /// find the level saved under the old one.
    /// </summary>
    public static class PrefsKeys
    {
        public const string START_POPULATION = "player-start-population";
        public const string SPAWN_LEVEL = "player-spawn-level";
        public const string OFFLINE_LEVEL = "player-offline-level";
    }
}
