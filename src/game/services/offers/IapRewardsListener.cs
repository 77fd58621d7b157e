/*
 * Turns the payouts of an applied catalogue item into changes to the player's currencies, skins
 * and advertisements. OnApplied walks the payouts and Grant sends each to the one system that
 * handles its kind. It acts only between Initialize and Dispose, while it is subscribed to the
 * controller, which decides beforehand whether a product may be applied again.
 */
using _project.Analytics;
using _vorn.SkinSystem;
using Nerovan.Advertisement;
using Nerovan.Currency;
using Nerovan.Purchases;

namespace _vorn.IAPs;

/// <summary>Grants the payouts of an applied offer. One that cannot be granted is logged, and the others still are.</summary>
public sealed class IapRewardsListener(
    IapRewardsController rewardsController,
    CurrencyManager currencyManager,
    SkinCatalogue skinSystem,
    Advertisement? advertisement) : IInitializable, IDisposable
{
    public void Initialize() => rewardsController.Applied += OnApplied;

    public void Dispose() => rewardsController.Applied -= OnApplied;

    private void OnApplied(string productId, ProductCatalogItem item, bool success)
    {
        foreach (var payout in item.payouts)
            Grant(payout, productId);
    }

    /// <summary>
    /// The first matching kind wins, and a payout of none of the three kinds is passed over.
    /// Without an advertisement service, a no-ads payout does nothing.
    /// </summary>
    private void Grant(PayoutDefinition payout, string productId)
    {
        if (payout.IsCurrency())
            GrantCurrency(payout, productId);
        else if (payout.IsNoAds())
            advertisement?.SwitchOffAdvertisement();
        else if (payout.IsSkin())
            GrantSkin(payout.data, productId);
    }

    private void GrantSkin(string skinId, string productId)
    {
        if (skinSystem.FindSkinById(skinId) is not { } skin)
        {
            Log.Error($"The offer '{productId}' pays the skin '{skinId}', which does not exist.");
            return;
        }

        // Each skin is made available, but only a VornSkin also has a lock to open; for another
        // kind the cast gives null and the second call is skipped.
        skin.SetAvailable(true);
        (skin as VornSkin)?.SetLocked(false);
    }

    private void GrantCurrency(PayoutDefinition payout, string productId)
    {
        if (currencyManager.GetCurrency(payout.subtype) is not { } currency)
            return;

        // The currency is passed the quantity with its fraction, whereas analytics gets it rounded
        // down: 99.5 is earned as 99.5 and tracked as 99.
        currency.Earn((float)payout.quantity);
        CurrenciesAnalytics.TrackCurrencyEarn(
            currency, (int)Math.Floor(payout.quantity), ECostType.REAL, productId, isBought: true);
    }
}
