namespace _vorn.PVP;

/// <summary>How many upgrade levels an opponent is ahead of the player, by the gap between their leagues.</summary>
public sealed class PvpBotsMetaConfigs : Asset, IValidated
{
    [Authored] private readonly EnemyStatsConfig[] _enemiesStatsConfigs = [];

    /// <summary>The first row that reaches the gap, or the middle row when none does.</summary>
    public EnemyStatsConfig GetEnemyStatsConfig(int playerLeague, int enemyLeague) =>
        Array.Find(_enemiesStatsConfigs, row => row.LeagueDelta >= enemyLeague - playerLeague)
        ?? _enemiesStatsConfigs[_enemiesStatsConfigs.Length / 2];

    public void Validate(ContentCheck check) =>
        check.Require(_enemiesStatsConfigs.Length > 0, nameof(_enemiesStatsConfigs), "there must be a row");

    public sealed record EnemyStatsConfig(int LeagueDelta, IntRange SpawnStartLevelRange, IntRange SpawnRateLevelRange);
}
