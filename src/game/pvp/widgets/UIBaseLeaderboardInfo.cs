namespace _vorn.PVP.Players.UI;

/// <summary>A widget that shows something of the player's standing and can animate a change of it.</summary>
public abstract class UIBaseLeaderboardInfo : SceneComponent
{
    private int _lastLeague = -1;
    private int _lastPlace = -1;
    private int _lastScores = -1;

    public int LastLeague => _lastLeague;

    public int LastPlace => _lastPlace;

    public int LastScores => _lastScores;

    private bool HasShown => _lastLeague >= 0;

    /// <summary>The first values that a widget gets are never animated: there is nothing to change from.</summary>
    public void ChangeLeagueAndPlace(int league, int place, int scores, bool animated, bool force = false)
    {
        if (force || NeedChange(league, place, scores))
        {
            StopAnimation();
            if (animated && HasShown)
                PlayChangePlayerLeagueAndPlace(league, place, scores);
            else
                ChangeLeagueAndPlace(league, place, scores);
        }

        (_lastLeague, _lastPlace, _lastScores) = (league, place, scores);
    }

    protected override void OnDisable()
    {
        if (HasShown)
            ChangeLeagueAndPlace(_lastLeague, _lastPlace, _lastScores, animated: false, force: true);
    }

    protected virtual void StopAnimation() => this.KillTweens();

    protected abstract bool NeedChange(int league, int place, int scores);

    protected abstract void ChangeLeagueAndPlace(int league, int place, int scores);

    protected abstract void PlayChangePlayerLeagueAndPlace(int league, int place, int scores);
}
