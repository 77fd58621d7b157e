/*
 * Shows the score, the score needed for the next league and their ratio on a slider, ignoring the
 * place. The base class picks between setting the values at once and tweening them; both ways work
 * out the same targets.
 */
namespace _vorn.PVP.Players.UI;

/// <summary>The score, measured against the threshold of the next league.</summary>
public sealed class UILeagueScoresProgressInfo(Slider progressSlider, Label currentScoresText, Label needScoresText)
    : UIBaseLeaderboardInfo
{
    private const float Duration = 0.5f;

    private readonly Slider _progressSlider = progressSlider;
    private readonly Label _currentScoresText = currentScoresText;
    private readonly Label _needScoresText = needScoresText;
    private PvpLeaguesController _leagues = null!;

    public void Construct(PvpLeaguesController leagues) => _leagues = leagues;

    /// <summary>
    /// A new league brings a new threshold, so it needs a redraw even when the score is the same.
    /// </summary>
    protected override bool NeedChange(int league, int place, int scores) => league != LastLeague || scores != LastScores;

    protected override void ChangeLeagueAndPlace(int league, int place, int scores)
    {
        // The bar is measured from zero, not from the start of the current league: 150 points with
        // 200 needed fill 0.75 of it. The cast keeps the division from dropping the fraction.
        var need = _leagues.NeedScoreForLeague(league + 1);
        _progressSlider.Value = (float)scores / need;
        _currentScoresText.Text = scores.ToString(CultureInfo.InvariantCulture);
        _needScoresText.Text = need.ToString(CultureInfo.InvariantCulture);
    }

    protected override void PlayChangePlayerLeagueAndPlace(int league, int place, int scores)
    {
        var need = _leagues.NeedScoreForLeague(league + 1);
        // Starts from the slider's value of the moment, so a change that interrupts another goes
        // on from where the bar stopped. The bar can run backwards on a rise: with 200 points, a
        // threshold going from 200 to 400 takes it from 1 to 0.5.
        Tween.Sequence()
            .Append(Tween.Value(_progressSlider.Value, (float)scores / need, Duration, value => _progressSlider.Value = value))
            .Join(_currentScoresText.DOTextNumber(scores, Duration, "D"))
            .Join(_needScoresText.DOTextNumber(need, Duration, "D"))
            .SetOwner(this);
    }
}
