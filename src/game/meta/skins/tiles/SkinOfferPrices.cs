using Nerovan.Purchases;
using Nerovan.Purchases.Extensions;

namespace _vorn.SkinSystem.UI;

/// <summary>What the offer that sells a skin costs.</summary>
static class SkinOfferPrices
{
    /// <summary>The catalogue's price until the store is ready, then the store's. Null when no offer sells the skin.</summary>
    public static string? GetOfferPrice(this IAPManager offers, VornSkin skin, bool isLocalized = true, string symbol = "USD")
    {
        if (!skin.CostType.HasFlag(ECostType.REAL) || offers.GetProductCatalogItem(skin.IAPProductId) is not { } item)
            return null;
        if (!offers.IsInitialized)
            return IapProductInfoProvider.GetProductPrice(item, symbol);

        return offers.GetProduct(skin.IAPProductId) is { } product
            ? IapProductInfoProvider.GetProductPrice(product, isLocalized)
            : null;
    }
}
