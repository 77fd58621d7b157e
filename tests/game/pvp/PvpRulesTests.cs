using _vorn.PVP;

namespace Vorn.Tests;

public sealed class PvpRulesTests
{
    [Fact]
    public void The_generator_starts_from_its_fixed_seed()
    {
        var random = new PvpRandom();
        Assert.Equal(2635748f / 8388608, random.NextFloat());
        Assert.Equal(0x047B0D0C, random.NextInt());
        Assert.Equal(-100 + 36, random.NextInt(-100, 0));
    }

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
        Assert.Equal([0, 10, 110, 260, 460, 660], Enumerable.Range(-1, 6).Select(leagues.NeedScoreForLeague));
    }

    [Fact]
    public void Strength_comes_from_the_first_row_that_reaches_the_gap_or_else_the_middle_one()
    {
        var shipped = new ContentLibrary(new GameOptions().Content);
        var widestGap = shipped.Get<PvpLeaguesConfig>().LeaguesCount - 1;
        var table = shipped.Get<PvpBotsMetaConfigs>();
        int RowFor(int gap) => table.GetEnemyStatsConfig(playerLeague: 3, enemyLeague: 3 + gap).LeagueDelta;

        Assert.Equal([-2, 0, widestGap, 1], new[] { -widestGap, 0, widestGap, widestGap + 1 }.Select(RowFor));
    }
}
