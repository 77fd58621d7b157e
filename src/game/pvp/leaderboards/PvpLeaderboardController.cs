namespace _vorn.PVP;

/// <summary>Makes the opponents' rows of a league table.</summary>
public sealed class PvpLeaderboardController(
    PvpLeaderboardsConfig config, PvpEnemiesController enemies, PvpLeaguesController leagues)
{
    public void GetLeagueData(List<PvpLeaderboardItemData> list, int league) =>
        GetLeagueData(list, league, config.ItemsInLeagueCount - 1);

    /// <summary>Brings the league to that many opponents and appends their rows.</summary>
    public void GetLeagueData(List<PvpLeaderboardItemData> list, int league, int needCount)
    {
        enemies.NormalizeEnemiesCountInLeague(league, needCount, generateNew: true, removeOld: true);
        foreach (var enemy in enemies.GetEnemiesInLeague(league))
        {
            leagues.GetLeague(enemy.Score, out var leftScore);
            list.Add(new(enemy.Nickname, enemy.Score, league, leftScore, enemy.LastGameTime, ELeaderboardPlayerType.OTHER));
        }
    }

    /// <summary>Appends the league's rows, then orders and numbers the whole list as asked.</summary>
    public void GetLeagueData(List<PvpLeaderboardItemData> list, int league, bool sort, bool setPlaces)
    {
        GetLeagueData(list, league);
        if (sort)
            OrderByScores(list);
        if (setPlaces)
            SetPlaces(list);
    }

    /// <summary>The highest score first, then the latest game. Rows that are equal in both keep their order.</summary>
    public void OrderByScores(List<PvpLeaderboardItemData> list)
    {
        var ordered = list.OrderByDescending(row => row.TotalScores).ThenByDescending(row => row.LastGameTime).ToList();
        list.Clear();
        list.AddRange(ordered);
    }

    public void SetPlaces(List<PvpLeaderboardItemData> list)
    {
        for (var i = 0; i < list.Count; i++)
            list[i] = list[i] with { Place = i };
    }
}
