using _project.Analytics;
using _vorn.Gameplays;
using _vorn.Meta;
using _vorn.PVP.Analytics;
using _vorn.SkinSystem;
using Nerovan.Advertisement;
using Nerovan.Currency;

namespace _vorn.PVP;

/// <summary>Pays the few coins of a lost match and takes its score, as soon as it shows.</summary>
public sealed class UIPvpLoseView(View view, Label softText, Label scoreText, Button continueButton) : SceneComponent
{
    private const string Placement = "lose";

    private Currency _soft = null!;
    private Advertisement _advertisement = null!;
    private EventUIDispatcher _uiDispatcher = null!;
    private PvpPlayerScoreController _score = null!;
    private GameplayDataController _gameplayData = null!;
    private MetaController _meta = null!;
    private PvpMetaController _pvpMeta = null!;
    private LevelSystem _levelSystem = null!;

    public void Construct(
        CurrencyManager currencyManager,
        Advertisement advertisement,
        EventUIDispatcher uiDispatcher,
        PvpPlayerScoreController score,
        GameplayDataController gameplayData,
        MetaController meta,
        PvpMetaController pvpMeta,
        LevelSystem levelSystem)
    {
        _soft = currencyManager.Require(CurrenciesKeys.SOFT);
        (_advertisement, _uiDispatcher, _score) = (advertisement, uiDispatcher, score);
        (_gameplayData, _meta, _pvpMeta, _levelSystem) = (gameplayData, meta, pvpMeta, levelSystem);
    }

    protected override void OnCreate()
    {
        view.ShowStarted += OnShowStarted;
        continueButton.Clicked += OnContinueClick;
    }

    private void OnShowStarted()
    {
        continueButton.Interactable = true;
        continueButton.ShowPanel();

        var softReward = (_meta.GetRewardForLose(_gameplayData.AbsoluteLevelNum) * _pvpMeta.GetCoinsFactorForLose()).Rounded();
        var scoreChange = Math.Max(_pvpMeta.GetScoreForLose(), -_score.Amount);
        softText.CountReward(0, softReward);
        scoreText.CountReward(0, scoreChange);

        _soft.Earn(softReward);
        CurrenciesAnalytics.TrackCurrencyEarn(_soft, softReward, ECostType.NONE, Placement, isBought: false);
        _score.Lose(-scoreChange);
        PvpGameplayAnalytics.SendLevelFinishEvent(softReward, scoreChange, rewardMultiplier: 1);
    }

    private void OnContinueClick()
    {
        continueButton.Interactable = false;
        _advertisement.TryShowInterstitial(
            () => _uiDispatcher.Raise(EventUIDispatcher.UIFlowKeys.GO_TO_MENU), Placement, _levelSystem.LevelNum);
    }
}
