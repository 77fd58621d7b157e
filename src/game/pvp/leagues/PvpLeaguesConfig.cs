/*
 * Holds the ordered league list and checks it, so that thresholds built by adding up
 * ScoresToLeague never descend from one league to the next.
 */
namespace _vorn.PVP;

/// <summary>The leagues, from the lowest up.</summary>
public sealed class PvpLeaguesConfig : Asset, IValidated
{
    public IReadOnlyList<PvpLeagueConfig> LeagueConfigs { get; init; } = [];

    public int LeaguesCount => LeagueConfigs.Count;

    public void Validate(ContentCheck check)
    {
        check.Require(LeaguesCount > 0, nameof(LeagueConfigs), "the league screens need a league to show the player in");
        var leagues = check.At(nameof(LeagueConfigs));
        // Starts at 1 because the rule compares a league with the one before it. Zero passes,
        // which gives the previous league no width.
        for (var i = 1; i < LeaguesCount; i++)
        {
            leagues.At(i).Require(
                LeagueConfigs[i].ScoresToLeague >= 0,
                nameof(PvpLeagueConfig.ScoresToLeague),
                "must not be negative, since the leagues ascend");
        }

        // An empty list doesn't match, so the index below can't become -1.
        if (LeagueConfigs is [.., var last])
        {
            leagues.At(LeaguesCount - 1).Require(
                last.ScoresToLeaveLeague > 0,
                nameof(PvpLeagueConfig.ScoresToLeaveLeague),
                "must be at least 1, since the best opponent of a league is kept one point below its end");
        }
    }
}
