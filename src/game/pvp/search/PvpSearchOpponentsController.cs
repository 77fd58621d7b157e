/*
 * Makes the cards of both sides and picks the opponents. GetGeneratedEnemiesData is the main path:
 * it finds a league for each active bot, an enemy for each league, records the pairs and returns a
 * card for each. Bots, enemies and leagues are matched by index all the way, so none of the lists
 * may be reordered alone. The bots are read at the call, so the map of the match has to exist by
 * then.
 */
using Nerovan.Bots;

namespace _vorn.PVP;

/// <summary>Chooses a simulated opponent for every computer player of the map, from the leagues around the player's.</summary>
public sealed class PvpSearchOpponentsController(
    PvpSearchOpponentsConfig config,
    PvpLeaguesController leaguesController,
    PvpPlayerDataController playerData,
    PvpPlayerLeagueController playerLeague,
    PvpEnemiesController enemiesController,
    PvpActiveEnemiesController activeEnemies,
    PvpRandom random,
    SkinManager skinManager,
    MetaController meta,
    BotsInitializator bots)
{
    /// <summary>
    /// Arguments are evaluated from left to right, so GetPlayerLeague has filled amount before it
    /// is passed as the score.
    /// </summary>
    public PvpSearchOpponentsItemData GetPlayerData() => Card(
        PlayerType.Player, playerData.Nickname, playerLeague.GetPlayerLeague(out var amount, out _), amount);

    /// <summary>Chooses the opponents of the current map, records them and returns their cards.</summary>
    public PvpSearchOpponentsItemData[] GetGeneratedEnemiesData()
    {
        var activeBots = bots.ActiveBots;
        var leagues = GetGeneratedEnemiesLeagues(activeBots.Count);
        var enemies = GetEnemiesByLeagues(leagues);
        SetActiveEnemies(activeBots, enemies, leagues);
        return [.. activeBots.Select((bot, i) => GetGeneratedEnemyData(bot.Owner, enemies[i], leagues[i]))];
    }

    /// <summary>
    /// The offsets repeat when there are more opponents than deltas: league 3 with deltas 0, 1, -1
    /// and a count of 4 gives 3, 4, 2, 3, and each is then clamped to a reachable league. An empty
    /// row would divide by zero here, which the config's Validate rules out.
    /// </summary>
    public int[] GetGeneratedEnemiesLeagues(int count)
    {
        var deltas = config.GetEnemiesLeaguesConfig(playerData.WinsLosesCount);
        var leagues = Enumerable.Range(0, count).Select(i => playerLeague.League + deltas[i % deltas.Length]);
        return [.. leagues.Select(leaguesController.ClampToReachable)];
    }

    /// <summary>One opponent from each of the leagues, no two the same.</summary>
    public PvpEnemyModel[] GetEnemiesByLeagues(int[] leagues)
    {
        List<PvpEnemyModel> chosen = [];
        foreach (var league in leagues)
        {
            // All the opponents may come from one league, so it needs as many enemies as there are
            // opponents. With 3 opponents, at most 2 are taken when the last is drawn, which
            // leaves one free.
            if (enemiesController.EnemiesInLeagueCount(league) < leagues.Length)
                enemiesController.NormalizeEnemiesCountInLeague(league, leagues.Length, generateNew: true, removeOld: false);

            var candidates = enemiesController.GetEnemiesInLeague(league);
            PvpEnemyModel enemy;
            // Draws without putting back, so the loop ends after at most as many turns as there
            // are candidates. The last candidate is accepted even if it was chosen before; the
            // count ensured above is what keeps that from being needed.
            do
            {
                enemy = candidates[random.NextInt(candidates.Count)];
                candidates.Remove(enemy);
            }
            while (candidates.Count > 0 && chosen.Exists(earlier => earlier.Id == enemy.Id));

            chosen.Add(enemy);
        }

        return [.. chosen];
    }

    /// <summary>
    /// Needs an enemy and a league for each bot, in the bots' order. The enemy is recorded by its
    /// Id, beside the league it was drawn for.
    /// </summary>
    public void SetActiveEnemies(IReadOnlyList<Bot> activeBots, PvpEnemyModel[] enemies, int[] leagues) =>
        activeEnemies.SetActiveEnemies(
            activeBots.Select((bot, i) => new PvpActiveEnemyModel(bot.Owner, enemies[i].Id, leagues[i])));

    public PvpSearchOpponentsItemData GetGeneratedEnemyData(PlayerType playerType, PvpEnemyModel enemy, int enemyLeague) =>
        Card(playerType, enemy.Nickname, enemyLeague, enemy.Score);

    /// <summary>
    /// The league's threshold is taken off for the first of the two scores: 120 points in a league
    /// that starts at 100 give 20, with 120 as the total.
    /// </summary>
    private PvpSearchOpponentsItemData Card(PlayerType side, string nickname, int league, int score) => new(
        side == PlayerType.Player ? EPvpSearchOpponentsPlayerType.PLAYER : EPvpSearchOpponentsPlayerType.OTHER,
        nickname,
        score - leaguesController.NeedScoreForLeague(league),
        score,
        skinManager.GetSkinByPlayer(side).ColorPalette.Base.Color,
        leaguesController.GetLeagueConfig(league).LeagueIcon,
        meta.GetStartPopulation(side),
        meta.GetPopulationRate(side));
}
