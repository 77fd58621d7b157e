namespace _vorn.PVP;

/// <summary>The opponents that the latest search has chosen.</summary>
public sealed class PvpActiveEnemiesController
{
    public IReadOnlyList<PvpActiveEnemyModel> ActiveEnemies { get; private set; } = [];

    public void SetActiveEnemies(IEnumerable<PvpActiveEnemyModel> list) => ActiveEnemies = [.. list];

    /// <summary>0 for a side without an opponent.</summary>
    public int GetActiveEnemyLeague(PlayerType playerType) => Find(playerType).EnemyLeague;

    /// <inheritdoc cref="GetActiveEnemyLeague"/>
    public int GetActiveEnemyId(PlayerType playerType) => Find(playerType).EnemyId;

    private PvpActiveEnemyModel Find(PlayerType playerType) =>
        ActiveEnemies.FirstOrDefault(enemy => enemy.EnemyOwner == playerType);
}
