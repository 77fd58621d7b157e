/*
 * Waits for a competitive match to end in a win or a loss, then books one game for each active
 * opponent and saves the database. If the player wins, all the opponents lose.
 */
using _vorn.Gameplays;

namespace _vorn.PVP;

/// <summary>Books a finished match for its opponents: those who outlived the player have won it.</summary>
public sealed class PvpEnemiesGameResultHandler(
    PvpController pvp,
    PvpActiveEnemiesController activeEnemies,
    PvpEnemiesGameDataController games,
    PvpEnemiesDataController data,
    GameplayStateController gameplayState,
    ForcesBalance forcesBalance) : IInitializable, IDisposable
{
    public void Initialize() => gameplayState.GameStopped += OnGameStopped;

    public void Dispose() => gameplayState.GameStopped -= OnGameStopped;

    private void OnGameStopped(StopType stopType)
    {
        if (!pvp.IsPvpLevel || stopType is not (StopType.Win or StopType.Lose))
            return;

        foreach (var enemy in activeEnemies.ActiveEnemies)
        {
            // After the player's loss, ForcesBalance tells the surviving opponents from the
            // eliminated ones. A real match may move an opponent to another league.
            if (stopType == StopType.Lose && forcesBalance.IsPlayerAlive(enemy.EnemyOwner))
                games.SetAsWinner(enemy.EnemyId, out _, canEnemyLeftLeague: true);
            else
                games.SetAsLoose(enemy.EnemyId, out _, canEnemyLeftLeague: true);
        }

        // Booking changes only memory, so one save after the loop covers all the opponents.
        data.SaveData();
    }
}
