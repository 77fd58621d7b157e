/*
 * Settles the match when the view starts to show, so the continue button has only to leave through
 * the interstitial.
 */
using _vorn.Meta;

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

        // Both amounts are read before the settling, which drops the stored reward and makes them
        // 0.
        softText.CountReward(0, Reward.Soft);
        scoreText.CountReward(0, Reward.Score);
        Reward.Settle();
    }

    private void OnContinueClick()
    {
        // Stops a second click from asking for another interstitial; the next show enables the
        // button again.
        continueButton.Interactable = false;
        LeaveThroughInterstitial(Placement, _levelSystem.LevelNum);
    }
}
