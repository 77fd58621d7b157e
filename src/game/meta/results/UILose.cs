using _vorn.Gameplays;
using _vorn.SkinSystem;
using Nerovan.Advertisement;

namespace _vorn.Meta;

/// <summary>Pays the small reward of a lost battle as soon as it shows, and leads back to the menu.</summary>
public sealed class UILose(View view, Label rewardText, Button continueButton) : SceneComponent
{
    private const string Placement = "lose";

    private readonly View _view = view;
    private readonly Label _rewardText = rewardText;
    private readonly Button _continueButton = continueButton;
    private UnclaimedReward _reward = null!;
    private Advertisement _advertisement = null!;
    private EventUIDispatcher _uiDispatcher = null!;
    private GameplayDataController _gameplayData = null!;

    public void Construct(
        UnclaimedReward reward,
        Advertisement advertisement,
        EventUIDispatcher uiDispatcher,
        GameplayDataController gameplayData)
    {
        _reward = reward;
        _advertisement = advertisement;
        _uiDispatcher = uiDispatcher;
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
        GetReward();
    }

    /// <summary>Pays what the loss owes: a second showing of the same loss finds nothing owed.</summary>
    private void GetReward()
    {
        var reward = _reward.Soft;
        _reward.Claim(reward, ECostType.NONE);
        _rewardText.CountReward(0, reward);
    }

    private void OnContinueClick()
    {
        _continueButton.Interactable = false;
        _advertisement.TryShowInterstitial(
            () => _uiDispatcher.Raise(EventUIDispatcher.UIFlowKeys.GO_TO_MENU), Placement, _gameplayData.AbsoluteLevelNum);
    }
}
