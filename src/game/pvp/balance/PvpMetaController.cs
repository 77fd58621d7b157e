/*
 * Draws the score and coin factor of a match, and the upgrade levels of its bots, from configured
 * ranges. A bot's level starts from the player's own and is shifted by a draw from the row that
 * fits the gap between their leagues.
 */
namespace _vorn.PVP;

/// <summary>The balance of competitive matches. Every call is a new draw.</summary>
public sealed class PvpMetaController(
    PvpRewardsMetaConfigs rewards,
    PvpBotsMetaConfigs bots,
    PvpPlayerLeagueController playerLeague,
    PvpActiveEnemiesController activeEnemies,
    PvpRandom random)
{
    public int GetScoreForWin() => random.NextInt(rewards.ScoreForWin);

    /// <summary>A change of score, so not above zero.</summary>
    public int GetScoreForLose() => random.NextInt(rewards.ScoreForLose);

    public float GetCoinsFactorForWin() => random.NextFloat(rewards.CoinsFactorForWin);

    public float GetCoinsFactorForLose() => random.NextFloat(rewards.CoinsFactorForLose);

    public int GetPvpBotStartPopulationLevel(PlayerType playerType, int playerUpgradeLevel) =>
        Offset(playerUpgradeLevel, StatsOf(playerType).SpawnStartLevelRange);

    public int GetPvpBotGenerationRateLevel(PlayerType playerType, int playerUpgradeLevel) =>
        Offset(playerUpgradeLevel, StatsOf(playerType).SpawnRateLevelRange);

    private PvpBotsMetaConfigs.EnemyStatsConfig StatsOf(PlayerType playerType) =>
        bots.GetEnemyStatsConfig(playerLeague.League, activeEnemies.GetActiveEnemyLeague(playerType));

    /// <summary>
    /// The result stops at 0: level 1 with a draw of -3 gives 0. The range's upper end is left out,
    /// so -1 to 2 shifts by -1, 0 or 1.
    /// </summary>
    private int Offset(int level, IntRange range) => Math.Max(0, level + random.NextInt(range));
}
