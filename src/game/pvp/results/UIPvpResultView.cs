using _vorn.Gameplays;
using Nerovan.Advertisement;

namespace _vorn.PVP;

/// <summary>What the two screens at the end of a match share: the reward of the match and the way out.</summary>
public abstract class UIPvpResultView : SceneComponent
{
    private Advertisement _advertisement = null!;
    private EventUIDispatcher _uiDispatcher = null!;

    protected PvpUnclaimedReward Reward { get; private set; } = null!;

    protected GameplayDataController GameplayData { get; private set; } = null!;

    public void Construct(
        PvpUnclaimedReward reward,
        Advertisement advertisement,
        EventUIDispatcher uiDispatcher,
        GameplayDataController gameplayData)
    {
        (Reward, _advertisement, _uiDispatcher, GameplayData) = (reward, advertisement, uiDispatcher, gameplayData);
    }

    protected void LeaveThroughInterstitial(string placement, int levelNum) =>
        _advertisement.TryShowInterstitial(
            () => _uiDispatcher.Raise(EventUIDispatcher.UIFlowKeys.GO_TO_MENU), placement, levelNum);
}
