namespace _vorn.PVP;

/// <summary>Keeps the leagues populated with simulated opponents.</summary>
public sealed class PvpEnemiesController(
    PvpEnemiesDataController data, PvpLeaguesController leagues, PvpPlayersNamesGenerator names, PvpRandom random)
{
    /// <summary>Opponents were added to that league or removed from it.</summary>
    public event Action<int>? EnemiesInLeagueChanged;

    public void GetEnemiesInLeague(List<PvpEnemyModel> list, int league) => data.GetEnemiesByLeague(list, league);

    /// <summary>A new list of a league's opponents, the oldest first.</summary>
    public List<PvpEnemyModel> GetEnemiesInLeague(int league)
    {
        List<PvpEnemyModel> list = [];
        GetEnemiesInLeague(list, league);
        return list;
    }

    public int EnemiesInLeagueCount(int league) => data.EnemiesInLeagueCount(league);

    public bool TryGetEnemy(int enemyId, out PvpEnemyModel model) => data.TryGetEnemyModel(enemyId, out model);

    public bool TryChangeEnemy(PvpEnemyModel model) => data.TryChangeEnemy(model);

    /// <summary>Brings a league to a number of opponents, as far as allowed, and puts its best one at its very top.</summary>
    public void NormalizeEnemiesCountInLeague(int league, int needCount, bool generateNew, bool removeOld)
    {
        var missing = needCount - EnemiesInLeagueCount(league);
        var (adds, removes) = (missing > 0 && generateNew, missing < 0 && removeOld);
        if (adds)
            GenerateEnemiesInLeague(league, missing);
        if (removes)
            RemoveEnemiesInLeague(league, -missing);

        NormalizeScoresForFirstEnemyInLeague(league);
        if (adds || removes)
            EnemiesInLeagueChanged?.Invoke(league);
    }

    /// <summary>Adds opponents whose nicknames no other opponent has.</summary>
    public void GenerateEnemiesInLeague(int league, int count)
    {
        var (low, high) = (leagues.NeedScoreForLeague(league), leagues.NeedScoreForLeague(league + 1));
        var taken = data.GetNicknames();
        for (var i = 0; i < count; i++)
        {
            var enemy = new PvpEnemyModel(data.GetNewEnemyId(), names.GenerateNickname(taken), GeneratePlayerScore(low, high));
            data.AddNewEnemy(enemy with { LastGameTime = PvpTools.CurrentTimeInTicks() });
            taken.Add(enemy.Nickname);
        }
    }

    /// <summary>Removes the oldest opponents.</summary>
    public void RemoveEnemiesInLeague(int league, int count)
    {
        foreach (var enemy in GetEnemiesInLeague(league).Take(count))
            data.RemoveEnemy(enemy.Id);
    }

    /// <summary>
    /// Puts the best opponent one point below the next league and makes its game the latest, so that the only way to
    /// top a league is to leave it.
    /// </summary>
    public void NormalizeScoresForFirstEnemyInLeague(int league)
    {
        if (GetEnemiesInLeague(league) is not { Count: > 0 } enemies)
            return;

        TryChangeEnemy(enemies.MaxBy(enemy => enemy.Score) with
        {
            Score = leagues.NeedScoreForLeague(league + 1) - 1,
            LastGameTime = PvpTools.CurrentTimeInTicks() + 1,
        });
    }

    public int GeneratePlayerScore(int needScoreForLeague, int needScoreForNextLeague) =>
        random.NextInt(needScoreForLeague, needScoreForNextLeague);
}
