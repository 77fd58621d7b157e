/*
 * Checks the league arithmetic, the random generator and the content rules for leagues and
 * opponent strength, all without a running game. The controller tests rest on one rule: the
 * threshold of a league is the sum of the scoresToLeague values up to and including its own. Small
 * tables written in the tests keep these sums easy to follow, while the strength test reads the
 * shipped tables.
 */
using _vorn.PVP;

namespace Vorn.Tests;

public sealed class PvpRulesTests
{
    public const string LeaguesFile = "configs/pvp/pvp-leagues.json";

    /// <summary>Silver holds no score: Gold begins where it does.</summary>
    public static GameOptions LeaguesWithoutWidth => new GameOptions().WithContent(LeaguesFile, """
        {
          "leagueConfigs": [
            { "name": "Bronze", "scoresToLeague": 0, "leagueIcon": "leagues/bronze", "botPresets": ["wanderer"] },
            { "name": "Silver", "scoresToLeague": 100, "leagueIcon": "leagues/silver", "botPresets": ["settler"] },
            { "name": "Gold", "scoresToLeague": 0, "leagueIcon": "leagues/gold", "botPresets": ["raider"] },
            { "name": "Master", "scoresToLeague": 150, "scoresToLeaveLeague": 200, "leagueIcon": "leagues/master" }
          ]
        }
        """);

    [Fact]
    public void The_generator_starts_from_its_fixed_seed()
    {
        // The expected values belong to consecutive draws from one generator, so adding, removing
        // or reordering a call changes those after it. The first is a fraction over 2 to the power
        // of 23, which a float holds exactly, so it can be compared without a tolerance.
        var random = new PvpRandom();
        Assert.Equal(2635748f / 8388608, random.NextFloat());
        Assert.Equal(0x047B0D0C, random.NextInt());
        Assert.Equal(-100 + 36, random.NextInt(-100, 0));
    }

    /// <summary>
    /// The thresholds are 10, 110 and 260. A score of 5 lies below the first, so the league is -1
    /// with all 5 left; 109 is 99 into league 0; and 1010 stays in the last league with 1010 - 260
    /// = 750 left.
    /// </summary>
    [Theory]
    [InlineData(5, -1, 5)]
    [InlineData(109, 0, 99)]
    [InlineData(110, 1, 0)]
    [InlineData(1010, 2, 750)]
    public void Thresholds_add_up_and_go_on_beyond_the_last_league(int score, int league, int left)
    {
        var leagues = new PvpLeaguesController(new PvpLeaguesConfig
        {
            LeagueConfigs =
            [
                new() { ScoresToLeague = 10 },
                new() { ScoresToLeague = 100 },
                new() { ScoresToLeague = 150, ScoresToLeaveLeague = 200 },
            ],
        });

        Assert.Equal((league, left), (leagues.GetLeague(score, out var leftScore), leftScore));
        // Past the last league each further threshold adds scoresToLeaveLeague, here 200: 260,
        // 460, 660. The league before the first needs 0.
        Assert.Equal([0, 10, 110, 260, 460, 660], Enumerable.Range(-1, 6).Select(leagues.NeedScoreForLeague));
    }

    [Fact]
    public void Without_leagues_every_score_is_in_league_0_with_all_of_it_left()
    {
        var leagues = new PvpLeaguesController(new PvpLeaguesConfig());

        Assert.Equal((0, 75), (leagues.GetLeague(75, out var left), left));
        Assert.Equal([0, 0, 0], new[] { -1, 0, 3 }.Select(leagues.NeedScoreForLeague));
        Assert.Equal((0, 0), (leagues.Clamp(4), leagues.ClampToReachable(4)));
        // Even the wish for the last league finds none in an empty table. The out value is still a
        // usable config with an empty name, not null.
        Assert.False(leagues.TryGetLeagueConfig(0, out var config, returnLastIfNotExists: true));
        Assert.Equal(("", 0), (config.Name, config.ScoresToLeague));
        Assert.False(leagues.TryGetScoreToLeague(0, out var score));
        Assert.Equal(0, score);
    }

    [Fact]
    public void A_league_of_no_width_loads_and_passes_its_threshold_on_to_the_next()
    {
        var leagues = new PvpLeaguesController(new ContentLibrary(LeaguesWithoutWidth.Content).Get<PvpLeaguesConfig>());

        // The sums are 0, 0 + 100, 100 + 0 and 100 + 150, so Silver and Gold share the threshold
        // 100.
        Assert.Equal([0, 100, 100, 250], Enumerable.Range(0, 4).Select(leagues.NeedScoreForLeague));
        // At a shared threshold the higher league wins: a score of 100 is already Gold with
        // nothing left, and no score gives Silver.
        Assert.Equal([(0, 99), (2, 0), (2, 149), (3, 0)], new[] { 99, 100, 249, 250 }.Select(score =>
            (leagues.GetLeague(score, out var left), left)));
        // Silver cannot be reached by any score, so index 1 is moved up to Gold at 2.
        Assert.Equal([0, 2, 2, 3], Enumerable.Range(0, 4).Select(leagues.ClampToReachable));
    }

    [Theory]
    [InlineData(
        """[{}, { "scoresToLeague": -1, "scoresToLeaveLeague": 5 }]""",
        "leagueConfigs[1].scoresToLeague: must not be negative, since the leagues ascend")]
    [InlineData(
        """[{}, { "scoresToLeague": 5, "scoresToLeaveLeague": 0 }]""",
        "leagueConfigs[1].scoresToLeaveLeague: must be at least 1, since the best opponent")]
    [InlineData("[]", "leagueConfigs: the league screens need a league")]
    public void A_table_that_falls_or_ends_in_nothing_is_refused_at_its_member(string leagues, string problem)
    {
        var content = new ContentLibrary(new GameOptions().Content.With(LeaguesFile, $$"""{ "leagueConfigs": {{leagues}} }"""));

        var refusal = Assert.Throws<ContentException>(content.Get<PvpLeaguesConfig>);

        // Each table must give exactly one problem. Only the beginning of its text is compared,
        // because the message goes on after it.
        Assert.StartsWith($"{LeaguesFile}: {problem}", Assert.Single(refusal.Problems));
    }

    [Fact]
    public void Strength_comes_from_the_first_row_that_reaches_the_gap_or_else_the_middle_one()
    {
        var shipped = new ContentLibrary(new GameOptions().Content);
        var widestGap = shipped.Get<PvpLeaguesConfig>().LeaguesCount - 1;
        var table = shipped.Get<PvpBotsMetaConfigs>();
        int RowFor(int gap) => table.GetEnemyStatsConfig(playerLeague: 3, enemyLeague: 3 + gap).LeagueDelta;

        // The widest gap is the distance from the first league to the last. One step beyond it no
        // row reaches the gap, and the answer is the middle row, whose delta is 1.
        Assert.Equal([-2, 0, widestGap, 1], new[] { -widestGap, 0, widestGap, widestGap + 1 }.Select(RowFor));
    }
}
