/*
 * Runs timed passes over the player's league for as long as the mode is locked. In a pass, rested
 * opponents may each play one game, which PvpEnemiesGameDataController books. If some of them
 * change league, the neighbouring league gets a pass of its own. Leagues where somebody played are
 * collected in a list, and EnemiesScoresChanged is raised for them once all the passes are over.
 */
namespace _vorn.PVP;

/// <summary>Plays the opponents' games while the mode is still locked, so that the league has a past when it opens.</summary>
public sealed class PvpEnemiesGamesSimulator(
    PvpEnemiesGamesSimulatorConfig config,
    PvpController pvp,
    PvpPlayerLeagueController playerLeague,
    PvpLeaguesController leagues,
    PvpEnemiesController enemies,
    PvpEnemiesGameDataController games,
    PvpRandom random) : IFixedTickable
{
    /// <summary>
    /// Starts at 0, so no delay precedes the first pass.
    /// </summary>
    private float _nextUpdateTime;

    public event Action<int>? EnemiesScoresChanged;

    public void FixedTick()
    {
        if (pvp.IsAvailable || Time.Now < _nextUpdateTime)
            return;

        _nextUpdateTime = Time.Now + config.SimulateDelay;
        List<int> changedLeagues = [];
        if (UpdatePlayersInLeague(playerLeague.League, canEnemyLeftLeague: true, changedLeagues))
            changedLeagues.ForEach(league => EnemiesScoresChanged?.Invoke(league));
    }

    /// <summary>One pass over a league and over the neighbours that it sends opponents to; false when nobody played.</summary>
    public bool UpdatePlayersInLeague(int league, bool canEnemyLeftLeague, List<int> changedLeagues)
    {
        var now = PvpTools.CurrentTimeInTicks();
        // Drawn once, so the whole pass shares one rest time. It is converted to ticks to match
        // LastGameTime: 2.5 seconds become 25,000,000.
        var delay = random.NextFloat(config.SimulateFightsDelay) * TimeSpan.TicksPerSecond;
        var (hasPlayed, movedDown, movedUp) = (false, false, false);
        // The list is a new one, so booking a game can replace entries in the database without
        // disturbing this loop.
        foreach (var enemy in enemies.GetEnemiesInLeague(league))
        {
            // A resting opponent is skipped before the second test and takes no number from the
            // generator.
            if (now - enemy.LastGameTime < delay || random.NextFloat() > config.FightProbability)
                continue;

            hasPlayed = true;
            if (IsEnemyLeftLeague(SimulateGameResultForEnemy(enemy, canEnemyLeftLeague), league, out var currentLeague))
            {
                movedDown |= currentLeague < league;
                movedUp |= currentLeague > league;
            }
        }

        // The neighbours' passes forbid leaving the league, so nobody moves in them and the
        // recursion ends one level down. If league 3 sends an opponent up, league 4 gets its pass
        // and, when somebody plays there, enters the list before 3.
        if (movedDown)
            UpdatePlayersInLeague(league - 1, canEnemyLeftLeague: false, changedLeagues);
        if (movedUp)
            UpdatePlayersInLeague(league + 1, canEnemyLeftLeague: false, changedLeagues);
        if (hasPlayed)
            changedLeagues.Add(league);
        return hasPlayed;
    }

    /// <summary>Plays one game and returns the opponent's record after it.</summary>
    public PvpEnemyModel SimulateGameResultForEnemy(PvpEnemyModel model, bool canEnemyLeftLeague)
    {
        // The out argument overwrites the parameter, so the caller gets the record as booked, or
        // the old one if the game was dropped.
        if (random.NextFloat() <= config.WinProbability)
            games.SetAsWinner(model.Id, out model, canEnemyLeftLeague);
        else
            games.SetAsLoose(model.Id, out model, canEnemyLeftLeague);
        return model;
    }

    public bool IsEnemyLeftLeague(PvpEnemyModel model, int lastLeague, out int currentLeague)
    {
        currentLeague = leagues.GetLeague(model.Score);
        return currentLeague != lastLeague;
    }
}
