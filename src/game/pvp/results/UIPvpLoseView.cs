using _vorn.Meta;
using _vorn.PVP.Analytics;
using _vorn.SkinSystem;

namespace _vorn.PVP;

/// <summary>Pays the few coins of a lost match and takes its score, as soon as it shows.</summary>
public sealed class UIPvpLoseView(View view, Label softText, Label scoreText, Button continueButton) : UIPvpResultView
{
    private const string Placement = "lose";

    private LevelSystem _levelSystem = null!;

    public void Construct(LevelSystem levelSystem) => _levelSystem = levelSystem;

    protected override void OnCreate()
    {
        view.ShowStarted += OnShowStarted;
        continueButton.Clicked += OnContinueClick;
    }

    private void OnShowStarted()
    {
        continueButton.Interactable = true;
        continueButton.ShowPanel();

        var softReward = (Meta.GetRewardForLose(GameplayData.AbsoluteLevelNum) * PvpMeta.GetCoinsFactorForLose()).Rounded();
        var scoreChange = Math.Max(PvpMeta.GetScoreForLose(), -Score.Amount);
        softText.CountReward(0, softReward);
        scoreText.CountReward(0, scoreChange);

        EarnSoft(softReward, ECostType.NONE, Placement);
        Score.Lose(-scoreChange);
        PvpGameplayAnalytics.SendLevelFinishEvent(softReward, scoreChange, rewardMultiplier: 1);
    }

    private void OnContinueClick()
    {
        continueButton.Interactable = false;
        LeaveThroughInterstitial(Placement, _levelSystem.LevelNum);
    }
}
