namespace _vorn.PVP;

/// <summary>From which leagues opponents come, and how long the search screen takes to show them.</summary>
public sealed class PvpSearchOpponentsConfig : Asset, IValidated
{
    [Authored] private readonly EnemiesLeaguesConfig[] _enemiesLeaguesConfigs = [];

    /// <summary>The range of seconds before each opponent's card.</summary>
    public Vector2 FindOpponentsDelay { get; init; }

    /// <summary>The range of seconds between the last card and the match.</summary>
    public Vector2 AcceptOpponentsDelay { get; init; }

    /// <summary>The more wins a player has over losses, the later the row.</summary>
    public int[] GetEnemiesLeaguesConfig(int winsLosesCount) =>
        _enemiesLeaguesConfigs[Math.Clamp(winsLosesCount, 0, _enemiesLeaguesConfigs.Length - 1)].LeagueDeltas;

    public void Validate(ContentCheck check) => check.Require(
        _enemiesLeaguesConfigs.Length > 0 && _enemiesLeaguesConfigs.All(row => row.LeagueDeltas.Length > 0),
        nameof(_enemiesLeaguesConfigs),
        "there must be a row, and each must have a delta");

    /// <summary>Offsets from the player's league, used side by side and repeated.</summary>
    public sealed record EnemiesLeaguesConfig(int[] LeagueDeltas);
}
