using _project.Analytics;
using _vorn.Gameplays;
using _vorn.SkinSystem;
using Nerovan.Advertisement;
using Nerovan.Currency;

namespace _vorn.PVP;

/// <summary>What the two screens at the end of a match share: its balance, the payment of coins and the way out.</summary>
public abstract class UIPvpResultView : SceneComponent
{
    private Currency _soft = null!;
    private Advertisement _advertisement = null!;
    private EventUIDispatcher _uiDispatcher = null!;

    protected PvpPlayerScoreController Score { get; private set; } = null!;

    protected GameplayDataController GameplayData { get; private set; } = null!;

    protected MetaController Meta { get; private set; } = null!;

    protected PvpMetaController PvpMeta { get; private set; } = null!;

    public void Construct(
        CurrencyManager currencyManager,
        Advertisement advertisement,
        EventUIDispatcher uiDispatcher,
        PvpPlayerScoreController score,
        GameplayDataController gameplayData,
        MetaController meta,
        PvpMetaController pvpMeta)
    {
        (_soft, _advertisement, _uiDispatcher) = (currencyManager.Require(CurrenciesKeys.SOFT), advertisement, uiDispatcher);
        (Score, GameplayData, Meta, PvpMeta) = (score, gameplayData, meta, pvpMeta);
    }

    protected void EarnSoft(int amount, ECostType costType, string placement)
    {
        _soft.Earn(amount);
        CurrenciesAnalytics.TrackCurrencyEarn(_soft, amount, costType, placement, isBought: false);
    }

    protected void LeaveThroughInterstitial(string placement, int levelNum) =>
        _advertisement.TryShowInterstitial(
            () => _uiDispatcher.Raise(EventUIDispatcher.UIFlowKeys.GO_TO_MENU), placement, levelNum);
}
