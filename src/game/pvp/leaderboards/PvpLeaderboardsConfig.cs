namespace _vorn.PVP;

/// <summary>The size of a league table.</summary>
public sealed class PvpLeaderboardsConfig : Asset, IValidated
{
    /// <summary>The number of rows, the player's included.</summary>
    public int ItemsInLeagueCount { get; init; }

    public void Validate(ContentCheck check) =>
        check.Require(ItemsInLeagueCount > 1, nameof(ItemsInLeagueCount), "a table needs the player and an opponent");
}
