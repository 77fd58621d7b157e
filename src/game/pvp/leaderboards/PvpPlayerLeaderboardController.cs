/*
 * Builds league tables that include the player, and tracks the player's place by building the
 * current league's table again when the score, the league, the opponents or the availability of
 * the mode change. The handlers lead to CheckPlace, which reports a place only if it differs from
 * the last one. Initialize subscribes and finds the first place, and Dispose removes the same
 * handlers.
 */
namespace _vorn.PVP;

/// <summary>Makes league tables with the player in them, and follows the player's place.</summary>
public sealed class PvpPlayerLeaderboardController(
    PvpController pvp,
    PvpLeaderboardController leaderboard,
    PvpPlayerDataController playerData,
    PvpPlayerScoreController score,
    PvpPlayerLeagueController playerLeague,
    PvpEnemiesController enemies,
    PvpEnemiesGamesSimulator simulator) : IInitializable, IDisposable
{
    /// <summary>
    /// Set by OnLeagueChanged. It picks the default table and filters the opponents' events.
    /// </summary>
    private int _currentLeague;

    public event Action<int>? PlaceChanged;

    /// <summary>The place in the current league, counted from 0; -1 until it is known.</summary>
    public int Place { get; private set; } = -1;

    public void Initialize()
    {
        pvp.IsPvpAvailableChanged += OnAvailableChanged;
        score.AmountChanged += OnScoreChanged;
        playerLeague.LeagueChanged += OnLeagueChanged;
        simulator.EnemiesScoresChanged += OnEnemiesChanged;
        enemies.EnemiesInLeagueChanged += OnEnemiesChanged;
        // Sets the league and the first place without waiting for an event. Place is still -1, so
        // listeners that are already attached hear of it.
        OnLeagueChanged(GetPlayerLeague());
    }

    public void Dispose()
    {
        pvp.IsPvpAvailableChanged -= OnAvailableChanged;
        score.AmountChanged -= OnScoreChanged;
        playerLeague.LeagueChanged -= OnLeagueChanged;
        simulator.EnemiesScoresChanged -= OnEnemiesChanged;
        enemies.EnemiesInLeagueChanged -= OnEnemiesChanged;
    }

    public void GetLeagueData(List<PvpLeaderboardItemData> list, bool sort, bool setPlaces) =>
        GetLeagueData(list, _currentLeague, sort, setPlaces);

    /// <summary>Appends a league's table. The player is in every table, and so tops those of the leagues left behind.</summary>
    public void GetLeagueData(List<PvpLeaderboardItemData> list, int league, bool sort, bool setPlaces)
    {
        // The player's row goes in before the opponents', and the sort is stable, so the player
        // stays ahead of an opponent with the same score and last game time.
        list.Add(GetPlayerData(league));
        leaderboard.GetLeagueData(list, league, sort, setPlaces);
    }

    /// <summary>
    /// The league given only labels the row; the scores come from the player's own league.
    /// </summary>
    public PvpLeaderboardItemData GetPlayerData(int league)
    {
        playerLeague.GetPlayerLeague(out var amount, out var leftScores);
        return new(playerData.Nickname, amount, league, leftScores, playerData.LastGameTime, ELeaderboardPlayerType.PLAYER);
    }

    /// <summary>
    /// The index in the sorted table is the place, so numbering is not needed. This is more than a
    /// read: building the table also brings the league to its set number of opponents.
    /// </summary>
    public int GetPlayerPlace()
    {
        List<PvpLeaderboardItemData> table = [];
        GetLeagueData(table, sort: true, setPlaces: false);
        return table.FindIndex(row => row.IsPlayer);
    }

    public int GetPlayerLeague() => playerLeague.GetPlayerLeague();

    private void OnAvailableChanged(bool isAvailable)
    {
        if (isAvailable)
            CheckPlace();
    }

    private void OnScoreChanged(int amount) => CheckPlace();

    private void OnLeagueChanged(int league)
    {
        _currentLeague = league;
        CheckPlace();
    }

    private void OnEnemiesChanged(int league)
    {
        // Changes in other leagues can't move the player, so they don't cost a new table.
        if (league == _currentLeague)
            CheckPlace();
    }

    private void CheckPlace()
    {
        var place = GetPlayerPlace();
        if (place == Place)
            return;

        // Stored before the event, so that a listener that reads Place finds the new value.
        Place = place;
        PlaceChanged?.Invoke(place);
    }
}
