namespace _vorn.PVP.Leaderboards.UI;

/// <summary>When the league table is filled, how long it pretends to load, and whether it remembers what it showed.</summary>
public sealed class LeaderboardScreenConfig : Asset
{
    [Authored] private readonly bool _preloadOnShown = false;
    [Authored] private readonly bool _loadOnShown = true;
    [Authored] private readonly bool _updateIfScoreUpdated = true;
    [Authored] private readonly Vector2 _loadingDelay = Vector2.Zero;
    [Authored] private readonly Vector2 _loadingDuration = Vector2.Zero;
    [Authored] private readonly Vector2 _loadingAttempts = Vector2.Zero;
    [Authored] private readonly bool _loadLastLeagueAndPosition = true;
    [Authored] private readonly bool _saveLastLeagueAndPosition = true;

    /// <summary>Fills the table at once at every showing, which leaves the player's row nothing to count up from.</summary>
    public bool PreloadOnShown => _preloadOnShown;

    /// <summary>Plays the change at every showing. League rewards are granted only on that way.</summary>
    public bool LoadOnShown => _loadOnShown;

    public bool UpdateIfScoreUpdated => _updateIfScoreUpdated;

    /// <summary>The range of seconds before the first attempt.</summary>
    public Vector2 LoadingDelay => _loadingDelay;

    /// <summary>The range of seconds that an attempt takes.</summary>
    public Vector2 LoadingDuration => _loadingDuration;

    /// <summary>The range of the number of attempts after the first.</summary>
    public Vector2 LoadingAttempts => _loadingAttempts;

    public bool LoadLastLeagueAndPosition => _loadLastLeagueAndPosition;

    public bool SaveLastLeagueAndPosition => _saveLastLeagueAndPosition;
}
