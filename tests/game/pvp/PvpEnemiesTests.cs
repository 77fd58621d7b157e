/*
 * Checks the opponents of the PvP mode: how leagues are filled, how the database survives damage,
 * how games are booked and how a search picks opponents. PvpEnemiesDataController holds the
 * database file, PvpEnemiesController works on it by league, and the other controllers reach
 * opponents through their ids. Tests of the file write it before the game starts, since it is read
 * while the game comes up. Opponents may also play on their own during a test, which some checks
 * have to allow for.
 */
using System.Text.Json;
using _vorn.PVP;

namespace Vorn.Tests;

public sealed class PvpEnemiesTests
{
    /// <summary>
    /// Worked out at each use, so that it follows the data folder of the game that is running now.
    /// </summary>
    private static string DatabasePath => Path.Combine(App.Data.Persistent, "pvp_enemies.json");

    [Fact]
    public void A_league_is_filled_and_thinned_out_with_its_best_just_below_the_next()
    {
        using var game = TestGame.AtMenu();
        var (enemies, leagues) = (game.Get<PvpEnemiesController>(), game.Get<PvpLeaguesController>());
        List<int> changes = [];
        enemies.EnemiesInLeagueChanged += changes.Add;

        // The league is still empty and nothing new may be made, so this call changes nothing and
        // raises no event. The two calls after it account for the two entries in changes.
        enemies.NormalizeEnemiesCountInLeague(3, needCount: 5, generateNew: false, removeOld: true);
        enemies.NormalizeEnemiesCountInLeague(3, needCount: 5, generateNew: true, removeOld: true);
        var ids = enemies.GetEnemiesInLeague(3).ConvertAll(enemy => enemy.Id);
        enemies.NormalizeEnemiesCountInLeague(3, needCount: 2, generateNew: true, removeOld: true);

        var left = enemies.GetEnemiesInLeague(3);
        // Thinning from five to two drops the first three of the list and keeps the last two,
        // among them the best one, which stands a point below the next league.
        Assert.Equal(ids[3..], left.Select(enemy => enemy.Id));
        Assert.Equal(leagues.NeedScoreForLeague(4) - 1, left.Max(enemy => enemy.Score));
        Assert.Equal([3, 3], changes);
    }

    [Fact]
    public void Leagues_made_at_later_starts_take_new_nicknames_and_scores()
    {
        using var game = TestGame.AtMenu(new GameOptions().InLeague());
        for (var league = 1; league <= 3; league++)
        {
            // Earn adds to the score, so the current score is taken off to land exactly on the
            // league's threshold. The restart then makes a start at which the new league is
            // filled.
            game.Get<PvpPlayerScoreController>().Earn(game.Get<PvpLeaguesController>().NeedScoreForLeague(league) - game.Score);
            game.Restart();
            game.RunUntilScreen("Menu");
        }

        // Fetched after the last restart, so that they belong to the game that is now running.
        var (enemies, leagues) = (game.Get<PvpEnemiesController>(), game.Get<PvpLeaguesController>());
        var tables = Enumerable.Range(0, 4).Select(enemies.GetEnemiesInLeague).ToList();
        var nicknames = tables.SelectMany(table => table).Select(enemy => enemy.Nickname).ToList();

        Assert.All(tables, table => Assert.Equal(19, table.Count));
        Assert.Equal(nicknames.Count, nicknames.Distinct().Count());
        var shares = tables.Select((table, league) => table.ConvertAll(enemy => Share(enemy, league))).ToList();
        // Compares the six pairs of leagues, opponent by opponent in list order. Up to 9 of the 19
        // may stand within 0.02 of each other by chance; a copied league would match in all 19.
        foreach (var (one, other) in shares.SelectMany((one, i) => shares.Skip(i + 1).Select(other => (one, other))))
            Assert.InRange(one.Zip(other).Count(pair => Math.Abs(pair.First - pair.Second) <= 0.02), 0, 9);

        // Where in its league an opponent stands: a stretched copy of a league has its opponents where the original has.
        double Share(PvpEnemyModel enemy, int league)
        {
            // With thresholds of 100 and 200, a score of 150 gives a share of 0.5, which makes
            // leagues of different widths comparable.
            var (low, high) = (leagues.NeedScoreForLeague(league), leagues.NeedScoreForLeague(league + 1));
            return (enemy.Score - low) / (double)(high - low);
        }
    }

    [Fact]
    public void An_opponent_whose_nickname_is_refused_or_held_by_an_older_one_is_renamed_when_the_database_opens()
    {
        // The ids run from 1 to 6. The first "Ann" keeps its name and the second is a duplicate;
        // the overlong name, the empty one and the one with a tag are refused. "Bob" stays, since
        // "Bob<b>" is a different name.
        var nicknames = new[] { "Ann", new string('W', 20_000), "Ann", "", "Bob<b>", "Bob" };
        var enemies = nicknames.Select((nickname, i) => new PvpEnemyModel(i + 1, nickname, Score: i)).ToList();
        using var game = TestGame.AtMenu(new GameOptions().Preparing(() => File.WriteAllText(
            DatabasePath, $$"""{"_enemies":{{JsonSerializer.Serialize(enemies)}},"_lastEnemyId":6}""")));
        var (data, config) = (game.Get<PvpEnemiesDataController>(), game.Get<PvpPlayersNamesConfig>());

        // An opponent that is lost gives an empty name, which is not allowed, so the check below
        // also fails for a dropped entry.
        var renamed = enemies.ConvertAll(enemy => data.TryGetEnemyModel(enemy.Id, out var stored) ? stored.Nickname : "");

        Assert.Equal(("Ann", "Bob"), (renamed[0], renamed[5]));
        Assert.All(renamed, nickname => Assert.True(config.IsNicknameAllowed(nickname), nickname));
        Assert.Equal(nicknames.Length, renamed.Distinct().Count());
    }

    /// <summary>
    /// An empty object is readable and keeps the stored id 7. Text that cannot be parsed, a null
    /// list and a repeated id each cost the database its id and are reported.
    /// </summary>
    [Theory]
    [InlineData("{}", true, null)]
    [InlineData("{ broken", false, "BytePositionInLine")]
    [InlineData("""{"_enemies":null}""", false, "missing")]
    [InlineData("""{"_enemies":[{"Id":1,"Nickname":"A"},{"Id":1,"Nickname":"B"}]}""", false, "same id")]
    public void A_damaged_database_is_set_aside_and_begun_anew(string contents, bool keepsId, string? error)
    {
        using var game = TestGame.AtMenu(new GameOptions().Preparing(() =>
        {
            StoredSettings.SetInt("pvp_database_id", 7);
            File.WriteAllText(DatabasePath, contents);
        }));

        Assert.Equal(keepsId, game.Get<PvpEnemiesDataController>().DatabaseId == 7);
        // Whether the database was kept or begun anew, the first league is filled up to 19
        // opponents.
        Assert.Equal(19, game.Get<PvpEnemiesController>().EnemiesInLeagueCount(0));
        if (error is null)
            return;

        game.ExpectError(error);
        // The damaged text must be preserved to the letter beside the new database.
        Assert.Equal(contents, File.ReadAllText(DatabasePath + ".unreadable-1"));
    }

    /// <summary>
    /// The rows cover a wrong type, a member given twice, a number beyond the range of an int
    /// (5e10), a null id counter, an object in place of the list, and a blank file. A single space
    /// counts as damage, unlike a file of no length.
    /// </summary>
    [Theory]
    [InlineData("""{"_enemies":[{"Id":4,"Nickname":"Lost","Score":"eight"}],"_lastEnemyId":4}""", "Score")]
    [InlineData("""{"_enemies":[{"Id":4,"Nickname":"Lost","Score":5,"Score":6}],"_lastEnemyId":4}""", "Score")]
    [InlineData("""{"_enemies":[{"Id":4,"Nickname":"Lost","Score":5e10}],"_lastEnemyId":4}""", "Score")]
    [InlineData("""{"_enemies":[{"Id":4,"Nickname":"Lost","Score":5}],"_lastEnemyId":null}""", "_lastEnemyId")]
    [InlineData("""{"_enemies":{"Id":4,"Nickname":"Lost"},"_lastEnemyId":4}""", "_enemies")]
    [InlineData(" ", "JSON tokens")]
    public void A_damaged_database_gives_way_to_the_version_before_it(string damaged, string error)
    {
        const string previous = """{"_enemies":[{"Id":4,"Nickname":"Kept","Score":5,"GamesCount":3}],"_lastEnemyId":4}""";
        using var game = TestGame.AtMenu(new GameOptions().Preparing(() =>
        {
            StoredSettings.SetInt("pvp_database_id", 7);
            File.WriteAllText(DatabasePath, damaged);
            File.WriteAllText(KeptFile.PreviousOf(DatabasePath), previous);
        }));
        game.ExpectError(error);
        var data = game.Get<PvpEnemiesDataController>();

        // The id survives here, since the version before belongs to the same database.
        Assert.Equal(7, data.DatabaseId);
        // At least 3 games and not exactly 3, because opponents play in the background while the
        // mode is locked.
        Assert.True(data.TryGetEnemyModel(4, out var kept) && kept is { Nickname: "Kept", GamesCount: >= 3 });
        Assert.Equal(damaged, File.ReadAllText(DatabasePath + ".unreadable-1"));

        // The first save takes the place of the damaged version; only the second pushes out the version before.
        data.SaveData();
        Assert.Equal(previous, File.ReadAllText(KeptFile.PreviousOf(DatabasePath)));
        data.SaveData();
        Assert.Contains("\"Kept\"", File.ReadAllText(KeptFile.PreviousOf(DatabasePath)));
    }

    /// <summary>An empty file holds no database, as a missing one: it is no damage, and nothing to keep.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"_enemies":[{"Id":4,"Nickname":"Kept","Score":5}],"_lastEnemyId":4}""")]
    public void An_empty_database_counts_as_missing(string? previous)
    {
        using var game = TestGame.AtMenu(new GameOptions().Preparing(() =>
        {
            StoredSettings.SetInt("pvp_database_id", 7);
            File.WriteAllText(DatabasePath, "");
            if (previous is not null)
                File.WriteAllText(KeptFile.PreviousOf(DatabasePath), previous);
        }));
        var data = game.Get<PvpEnemiesDataController>();

        // The stored id holds only when there is a version before to read. Without one, a new
        // database with a new id is begun.
        Assert.Equal(previous is not null, data.DatabaseId == 7);
        Assert.Equal(previous is not null, data.TryGetEnemyModel(4, out var kept) && kept.Nickname == "Kept");
        Assert.False(File.Exists(DatabasePath + ".unreadable-1"));

        // The version before stays, since the empty one does not take its place.
        data.SaveData();
        var previousPath = KeptFile.PreviousOf(DatabasePath);
        // With no version before, the save must not create one out of the empty file.
        Assert.Equal(previous, File.Exists(previousPath) ? File.ReadAllText(previousPath) : null);
    }

    [Fact]
    public void A_booked_game_keeps_the_score_above_zero_and_the_opponent_in_a_league_it_must_keep()
    {
        // Ranges of equal ends make the outcome exact: a win brings 5 points and a loss takes 8.
        using var game = TestGame.AtMenu(new GameOptions().WithContent(
            "configs/pvp/pvp-match-rewards.json", """{ "scoreForWin": [5, 5], "scoreForLose": [-8, -8] }"""));
        var (enemies, leagues) = (game.Get<PvpEnemiesController>(), game.Get<PvpLeaguesController>());
        var games = game.Get<PvpEnemiesGameDataController>();
        var id = enemies.GetEnemiesInLeague(0)[0].Id;
        // Reads the opponent anew at each call. The "with" expressions make changed copies, which
        // count only once TryChangeEnemy has stored them.
        PvpEnemyModel Stored() => enemies.TryGetEnemy(id, out var model) ? model : throw new KeyNotFoundException();
        enemies.TryChangeEnemy(Stored() with { Score = 1, GamesCount = 0, WinsCount = 0, LosesCount = 0 });

        games.SetAsLoose(id, out _, canEnemyLeftLeague: true);
        // 1 - 8 would be -7, so the score stops at 0, while the loss and the game are still
        // counted.
        Assert.Equal((0, 1, 1), (Stored().Score, Stored().LosesCount, Stored().GamesCount));

        var top = leagues.NeedScoreForLeague(1) - 1;
        enemies.TryChangeEnemy(Stored() with { Score = top });
        games.SetAsWinner(id, out _, canEnemyLeftLeague: false);
        // A win of 5 points would carry the opponent into the next league. Since it must stay, the
        // whole game goes unbooked: the wins and the games keep their counts along with the score.
        Assert.Equal((top, 0, 1), (Stored().Score, Stored().WinsCount, Stored().GamesCount));

        games.SetAsWinner(id, out var promoted, canEnemyLeftLeague: true);
        // The same win is now booked in full, from one point below the threshold to four points
        // past it.
        Assert.Equal((top + 5, 1, 2), (promoted.Score, promoted.WinsCount, promoted.GamesCount));
        Assert.Equal(promoted, Stored());
    }

    [Fact]
    public void Pausing_saves_the_database()
    {
        using var game = TestGame.AtMenu();

        game.Engine.SetPaused(true);

        // Nothing but the pause asks for a save here. The pattern spans the whole file: ids start
        // at 1 and the last one is 19, one for each opponent of the first league.
        Assert.Matches("""^{"_enemies":\[{"Id":1,"Nickname":".*}\],"_lastEnemyId":19}$""", File.ReadAllText(DatabasePath));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(6, false)]
    public void Opponents_play_in_the_background_only_while_the_mode_is_locked(int level, bool play)
    {
        // Short delays and a certain fight make one second of game time enough for the first
        // games.
        using var game = TestGame.AtMenu(new GameOptions().AtLevel(level).WithContent(
            "configs/pvp/pvp-simulator.json",
            """{ "simulateDelay": 0.1, "simulateFightsDelay": [0, 0], "fightProbability": 1 }"""));

        game.Run(1);

        var league = game.Get<PvpEnemiesController>().GetEnemiesInLeague(0);
        Assert.Equal(play, league.Exists(enemy => enemy.GamesCount > 0));
        // Games in the background must not push an opponent out of the league.
        Assert.Equal(19, league.Count);
    }

    [Fact]
    public void The_search_follows_the_row_of_the_net_wins_and_never_takes_an_opponent_twice()
    {
        using var game = TestGame.AtMenu(new GameOptions().WithContent(
            "configs/pvp/pvp-search.json",
            """{ "enemiesLeaguesConfigs": [{ "leagueDeltas": [-1, 0, 1] }, { "leagueDeltas": [2] }] }"""));
        var (search, profile) = (game.Get<PvpSearchOpponentsController>(), game.Get<PvpPlayerDataController>());
        // The first row is repeated to fill four places, as -1, 0, 1, -1. The player is in league
        // 0, and a league below 0 becomes 0.
        Assert.Equal([0, 0, 1, 0], search.GetGeneratedEnemiesLeagues(4));

        profile.AddGameResult(isWin: true, autoSave: false);
        profile.AddGameResult(isWin: true, autoSave: false);
        var leagues = search.GetGeneratedEnemiesLeagues(4);

        // Two wins lead to the second row, whose single delta of 2 fills all four places.
        Assert.Equal([2, 2, 2, 2], leagues);
        // All four places ask for the same league, which is where a repeated opponent would show.
        Assert.Equal(4, search.GetEnemiesByLeagues(leagues).DistinctBy(enemy => enemy.Id).Count());
    }

    [Fact]
    public void A_search_into_a_league_of_no_width_takes_opponents_from_where_its_threshold_lies()
    {
        using var game = TestGame.AtMenu(PvpRulesTests.LeaguesWithoutWidth.WithContent(
            "configs/pvp/pvp-search.json", """{ "enemiesLeaguesConfigs": [{ "leagueDeltas": [1] }] }"""));
        var search = game.Get<PvpSearchOpponentsController>();

        var leagues = search.GetGeneratedEnemiesLeagues(2);
        var enemies = search.GetEnemiesByLeagues(leagues);

        Assert.Equal([2, 2], leagues);
        // A league whose thresholds are equal has no scores of its own, so the opponents come from
        // the scores of 100 to 249 around it, and the two must still differ.
        Assert.All(enemies, enemy => Assert.InRange(enemy.Score, 100, 249));
        Assert.Equal(2, enemies.DistinctBy(enemy => enemy.Id).Count());
    }
}
