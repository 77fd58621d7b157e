/*
 * Runs the win screen from the drawn reward to the way out. Showing copies the amounts and starts
 * the roulette, and the base reward is paid once the view is fully shown or begins to hide,
 * whichever comes first. An accepted offer multiplies the reward and leaves a continue button;
 * declining or continuing settles the match and goes to the menu.
 */
using _project.Analytics;
using _vorn.Meta;
using _vorn.SkinSystem;

namespace _vorn.PVP;

/// <summary>Pays the coins and the score of a won match, and offers to multiply both by the roulette.</summary>
public sealed class UIPvpWinView(
    View view, Label softText, Label scoreText, UIMultiplierPanel multiplierPanel, UIOfferButtons buttons)
    : UIPvpResultView
{
    private int _completedLevelNum = 1;
    private int _softReward;
    private int _scoreReward;
    /// <summary>
    /// Set at each show and cleared by the first of the two events that pay.
    /// </summary>
    private bool _isBaseRewardDue;

    protected override void OnCreate()
    {
        view.ShowStarted += OnShowStarted;

        // The buttons work only once the view is fully shown, but it may be hidden before that.
        view.ShowFinished += PayBaseRewards;
        view.HideStarted += PayBaseRewards;

        buttons.Requested += () => multiplierPanel.StopAnimationAndKeepMult();
        buttons.Failed += multiplierPanel.RunGame;
        buttons.Accepted += ApplyMultiplier;
        buttons.Declined += Claim;
        buttons.Continued += Claim;
    }

    private void OnShowStarted()
    {
        // The level number has already moved on after a win: 8 here means that level 7 was
        // completed.
        _completedLevelNum = GameplayData.AbsoluteLevelNum - 1;
        (_softReward, _scoreReward) = (Reward.Soft, Reward.Score);
        _isBaseRewardDue = true;
        softText.CountReward(0, _softReward);
        scoreText.CountReward(0, _scoreReward);
        buttons.ShowOffer();
        multiplierPanel.RunGame();
    }

    private void PayBaseRewards()
    {
        if (!_isBaseRewardDue)
            return;

        _isBaseRewardDue = false;
        Reward.Pay();
    }

    private void ApplyMultiplier(ECostType costType)
    {
        buttons.ShowContinue();
        var (soft, score) = (_softReward, _scoreReward);
        // Pays only what the multiplier adds: 50 coins times 3 are stored as 150, 100 more are
        // earned, and the label counts from 50 to 150.
        Reward.Multiply(multiplierPanel.Mult, costType);
        (_softReward, _scoreReward) = (Reward.Soft, Reward.Score);
        softText.CountReward(soft, _softReward);
        scoreText.CountReward(score, _scoreReward);
        if (costType == ECostType.ADS)
        {
            CollectorAnalytics.TrackItemReceive(
                AnalyticsKeys.PVP_WIN_MULTIPLY, AnalyticsKeys.MULTIPLY, 1, costType, AnalyticsKeys.PVP_WIN);
        }
    }

    private void Claim()
    {
        multiplierPanel.StopAnimationAndKeepMult();
        // Pays whatever is still unpaid before leaving, and reports the finish with the multiplied
        // amounts if there are any.
        Reward.Settle();
        LeaveThroughInterstitial("win_continue_click", _completedLevelNum);
    }

    private static class AnalyticsKeys
    {
        public const string PVP_WIN = "pvp_win";
        public const string PVP_WIN_MULTIPLY = "pvp_win_multiply";
        public const string MULTIPLY = "multiply";
    }
}
