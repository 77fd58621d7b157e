/*
 * Passes the same league, place and score to each of its widgets, which decide for themselves
 * whether to redraw. It listens to the controllers only while enabled and catches up on what it
 * missed when it is enabled again.
 */
namespace _vorn.PVP.Players.UI;

/// <summary>Keeps some widgets up to date with the player's league and place.</summary>
public sealed class UIPlayerLeaderboardInfoPanel(UIBaseLeaderboardInfo[] infoPanels) : SceneComponent
{
    private readonly UIBaseLeaderboardInfo[] _infoPanels = infoPanels;
    private PvpPlayerLeagueController _league = null!;
    private PvpPlayerLeaderboardController _leaderboard = null!;
    private PvpPlayerScoreController _score = null!;
    private bool _isShown;

    public void Construct(
        PvpPlayerLeagueController league, PvpPlayerLeaderboardController leaderboard, PvpPlayerScoreController score) =>
        (_league, _leaderboard, _score) = (league, leaderboard, score);

    public void UpdateInfo(bool animated)
    {
        foreach (var panel in _infoPanels)
            panel.ChangeLeagueAndPlace(_league.League, _leaderboard.Place, _score.Amount, animated);
    }

    /// <summary>
    /// An OnEnable that comes before this still finds the flag false and sets the values without
    /// animation. Later ones animate from what was last shown.
    /// </summary>
    protected override void OnStart() => _isShown = true;

    protected override void OnEnable()
    {
        // League and place changes trigger an update, and the score is read along with them.
        _league.LeagueChanged += OnChanged;
        _leaderboard.PlaceChanged += OnChanged;
        UpdateInfo(animated: _isShown);
    }

    protected override void OnDisable()
    {
        _league.LeagueChanged -= OnChanged;
        _leaderboard.PlaceChanged -= OnChanged;
    }

    /// <summary>
    /// The value is ignored because UpdateInfo reads all three controllers anew, which lets one
    /// handler serve both events.
    /// </summary>
    private void OnChanged(int value) => UpdateInfo(animated: true);
}
