/*
 * Finds an opponent by id, applies the score for a win or a loss, and puts the new record back
 * through PvpEnemiesController. Both real matches and simulated games come through here. Only the
 * database in memory changes; saving it is left to the caller.
 */
namespace _vorn.PVP;

/// <summary>Books a won or lost game for an opponent. One that moves it out of a league it must keep is dropped.</summary>
public sealed class PvpEnemiesGameDataController(
    PvpEnemiesController enemies, PvpLeaguesController leagues, PvpMetaController meta)
{
    public void SetAsWinner(int enemyId, out PvpEnemyModel model, bool canEnemyLeftLeague)
    {
        // An unknown id gives back a default model and books nothing.
        if (enemies.TryGetEnemy(enemyId, out model))
            Book(ref model, model with { WinsCount = model.WinsCount + 1 }, meta.GetScoreForWin(), canEnemyLeftLeague);
    }

    public void SetAsLoose(int enemyId, out PvpEnemyModel model, bool canEnemyLeftLeague)
    {
        if (enemies.TryGetEnemy(enemyId, out model))
            Book(ref model, model with { LosesCount = model.LosesCount + 1 }, meta.GetScoreForLose(), canEnemyLeftLeague);
    }

    /// <summary>
    /// On entry model is the old record, and counted is the same with one more win or loss. A
    /// dropped game leaves model as it was, so its count, score and time all stay unchanged.
    /// </summary>
    private void Book(ref PvpEnemyModel model, PvpEnemyModel counted, int scoreChange, bool canEnemyLeftLeague)
    {
        // Scores stop at zero: 10 with a change of -25 becomes 0.
        var score = Math.Max(0, model.Score + scoreChange);
        if (!canEnemyLeftLeague && leagues.GetLeague(score) != leagues.GetLeague(model.Score))
            return;

        model = counted with { Score = score, GamesCount = model.GamesCount + 1, LastGameTime = PvpTools.CurrentTimeInTicks() };
        enemies.TryChangeEnemy(model);
    }
}
