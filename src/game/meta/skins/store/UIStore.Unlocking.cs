/*
 * Unlocks a skin for soft or hard currency, a rewarded video or a real purchase. The window's
 * buttons and the tiles' clicks meet in TryUnlockSkin, which picks the way by cost type. Currency
 * is settled at once, while the video and the offer unlock only in their callbacks. Each way that
 * succeeds goes through UnlockAndSelectSkin, which refreshes the selection, the tiles and the tab
 * alerts.
 */
using _project.Analytics;
using Nerovan.Currency;

namespace _vorn.SkinSystem.UI;

// The four ways of paying for a skin.
public sealed partial class UIStore
{
    private Action<Product>? _onOfferTaken;
    private Action<PurchaseRequest>? _onOfferFailed;

    private void UnlockOnClick(Button button, ECostType costType) => button.Clicked += () =>
    {
        // The selection is read at the click, not when the button is wired, so one handler serves
        // whatever tile is selected then.
        if (_shelf.Selected is { } selected)
            TryUnlockSkin(selected.Skin, costType, select: true, setAsCurrent: true);
    };

    private bool CanBeUnlockedByHard(VornSkin skin) => _hardCurrencyManager.CanBeUnlockedByHard(skin, onlyByHard: false);

    /// <summary>
    /// An owned skin is refused first, so it can't be paid for again. The constants match exactly:
    /// a value that combines several cost types falls to the last arm and buys nothing.
    /// </summary>
    private bool TryUnlockSkin(VornSkin skin, ECostType costType, bool select, bool setAsCurrent) => costType switch
    {
        _ when !skin.IsLocked => false,
        ECostType.SOFT => TryUnlockSkinBySoft(skin, select, setAsCurrent),
        ECostType.HARD => TryUnlockSkinByHard(skin, select, setAsCurrent),
        ECostType.REAL => TryUnlockSkinByReal(skin, select, setAsCurrent),
        ECostType.ADS => TryUnlockSkinByAds(skin, select, setAsCurrent),
        _ => false,
    };

    private bool TryUnlockSkinBySoft(VornSkin skin, bool select, bool setAsCurrent) =>
        TryBuy(skin, _soft, ECostType.SOFT, select, setAsCurrent);

    private bool TryUnlockSkinByHard(VornSkin skin, bool select, bool setAsCurrent)
    {
        if (TryBuy(skin, _hard, ECostType.HARD, select, setAsCurrent))
            return true;

        // Too little hard currency leads to the bank, whereas too little soft currency just
        // returns false. The skin stays locked, and the purchase is not retried from here.
        _hardCurrencyManager.OpenBank();
        return false;
    }

    private bool TryBuy(VornSkin skin, Currency currency, ECostType costType, bool select, bool setAsCurrent)
    {
        if (!currency.IsEnough(skin.Cost))
            return false;

        // Unlocking comes before spending, so a currency update that arrives during Spend already
        // finds the skin owned.
        UnlockAndSelectSkin(skin, select, setAsCurrent);
        currency.Spend(skin.Cost, false);
        SkinsAnalytics.TrackSkinUnlock(skin, skin.Cost, costType, AnalyticsKeys.store_skins);
        CurrenciesAnalytics.TrackCurrencySpend(
            currency, skin.Cost, AnalyticsKeys.skin, skin.IdPretty, itemsAmount: 1,
            AnalyticsKeys.unlock_skin_in_store, AnalyticsKeys.store_skins);
        return true;
    }

    private bool TryUnlockSkinByAds(VornSkin skin, bool select, bool setAsCurrent)
    {
        return _advertisement.ShowRewardedVideo(OnWatched, null, null, AnalyticsKeys.unlock_skin_in_store);

        void OnWatched()
        {
            UnlockAndSelectSkin(skin, select, setAsCurrent);
            SkinsAnalytics.TrackSkinUnlock(skin, 1, ECostType.ADS, AnalyticsKeys.store_skins);
        }
    }

    private bool TryUnlockSkinByReal(VornSkin skin, bool select, bool setAsCurrent)
    {
        // One offer at a time, so that a double click does not take it twice.
        if (_onOfferTaken is not null)
            return false;

        // Declared ahead of the handlers because OnFailed captures it. TakeOffer fills it in, and
        // the failure of another request is then ignored.
        PurchaseRequest? request = null;
        // Subscribed before TakeOffer, so that an answer given during that call is not missed. The
        // fields keep the same delegates for unsubscribing, and also mark an offer as pending.
        _iapManager.PurchaseCompleted += _onOfferTaken = OnTaken;
        _iapManager.PurchaseFailed += _onOfferFailed = OnFailed;
        if (_iapManager.TakeOffer(skin.IAPProductId, out request))
            return true;

        StopWaitingForOffer();
        return false;

        void OnTaken(Product product)
        {
            if (product.definition.id != skin.IAPProductId)
                return;

            // Stops listening first, so a repeated completion of this product can't unlock and
            // track it again.
            StopWaitingForOffer();
            UnlockAndSelectSkin(skin, select, setAsCurrent);
            // A price of 4.99 becomes 499; the cast drops any fraction that remains.
            var cents = (int)(product.metadata.localizedPrice * 100);
            SkinsAnalytics.TrackSkinUnlock(skin, cents, ECostType.REAL, AnalyticsKeys.store_skins);
        }

        void OnFailed(PurchaseRequest failed)
        {
            if (failed == request)
                StopWaitingForOffer();
        }
    }

    /// <summary>
    /// Removing a null handler does nothing, so this may also be called when no offer is pending.
    /// </summary>
    private void StopWaitingForOffer()
    {
        _iapManager.PurchaseCompleted -= _onOfferTaken;
        _iapManager.PurchaseFailed -= _onOfferFailed;
        (_onOfferTaken, _onOfferFailed) = (null, null);
    }

    private void UnlockAndSelectSkin(VornSkin skin, bool select, bool setAsCurrent)
    {
        // Has to come first, because ChangeSelected reads the lock to choose the buttons and to
        // decide whether the skin may become current. Without select, setAsCurrent has no effect.
        skin.SetLocked(false);
        if (select)
            ChangeSelected(skin, setAsCurrent);
        _shelf.UpdateElementsStates();
        UpdateTabAlert();
    }

    private static class AnalyticsKeys
    {
        public const string store_skins = "store_skins";
        public const string skin = "skin";
        public const string unlock_skin_in_store = "unlock_skin_in_store";
    }
}
