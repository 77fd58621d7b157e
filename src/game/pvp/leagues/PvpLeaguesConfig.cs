namespace _vorn.PVP;

/// <summary>The leagues, from the lowest up.</summary>
public sealed class PvpLeaguesConfig : Asset, IValidated
{
    public IReadOnlyList<PvpLeagueConfig> LeagueConfigs { get; init; } = [];

    public int LeaguesCount => LeagueConfigs.Count;

    // A league that holds no score could never be filled with opponents.
    public void Validate(ContentCheck check) => check.Require(
        LeagueConfigs is [.., { ScoresToLeaveLeague: > 0 }] && LeagueConfigs.Skip(1).All(league => league.ScoresToLeague > 0),
        nameof(LeagueConfigs),
        "there must be a league, and each must be at least one point wide");
}
