using _project.Analytics;
using _vorn.Gameplays;
using _vorn.Gameplays.Analytics;
using _vorn.SkinSystem;
using Nerovan.Advertisement;
using Nerovan.Currency;

namespace _vorn.Meta;

/// <summary>Pays the small reward of a lost battle as soon as it shows, and leads back to the menu.</summary>
public sealed class UILose(View view, Label rewardText, Button continueButton) : SceneComponent
{
    private const string Placement = "lose";

    private readonly View _view = view;
    private readonly Label _rewardText = rewardText;
    private readonly Button _continueButton = continueButton;
    private Currency _soft = null!;
    private Advertisement _advertisement = null!;
    private EventUIDispatcher _uiDispatcher = null!;
    private MetaController _meta = null!;
    private GameplayDataController _gameplayData = null!;

    public void Construct(
        CurrencyManager currencyManager,
        Advertisement advertisement,
        EventUIDispatcher uiDispatcher,
        MetaController meta,
        GameplayDataController gameplayData)
    {
        _soft = currencyManager.Require(CurrenciesKeys.SOFT);
        _advertisement = advertisement;
        _uiDispatcher = uiDispatcher;
        _meta = meta;
        _gameplayData = gameplayData;
    }

    protected override void OnCreate()
    {
        _view.ShowStarted += OnShowStarted;
        _continueButton.Clicked += OnContinueClick;
    }

    private void OnShowStarted()
    {
        _continueButton.Interactable = true;
        _continueButton.ShowPanel();
        GetReward(_gameplayData.AbsoluteLevelNum);
    }

    private void GetReward(int levelNum)
    {
        var reward = _meta.GetRewardForLose(levelNum);
        _soft.Earn(reward);
        CurrenciesAnalytics.TrackCurrencyEarn(_soft, (int)reward, ECostType.NONE, Placement, false);
        GameplayAnalytics.SendLevelFinishEvent((int)reward);
        _rewardText.CountReward(0, reward);
    }

    private void OnContinueClick()
    {
        _continueButton.Interactable = false;
        _advertisement.TryShowInterstitial(
            () => _uiDispatcher.Raise(EventUIDispatcher.UIFlowKeys.GO_TO_MENU), Placement, _gameplayData.AbsoluteLevelNum);
    }
}
