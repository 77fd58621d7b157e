/*
 * Sorts an offer's payouts into no-ads, skins and currencies. The overloads for Product and
 * ProductCatalogItem just pass their payouts to the versions that take a sequence, so both are
 * read by the same rules, and a change to a rule belongs in IsItem or IsCurrency.
 */
namespace _vorn.IAPs;

/// <summary>Reads payouts. The screens that show an offer and the listener that grants it both go by these.</summary>
public static class IAPsProductsExtensions
{
    public static bool IsNoAds(this PayoutDefinition payout) => IsItem(payout, PayoutsKeys.NO_ADS);

    public static bool IsSkin(this PayoutDefinition payout) => IsItem(payout, PayoutsKeys.SKIN);

    public static bool IsCurrency(this PayoutDefinition payout) => payout.type == PayoutType.Currency;

    public static bool HasNoAds(this IEnumerable<PayoutDefinition> payouts) => payouts.Any(IsNoAds);

    public static bool HasNoAds(this Product product) => product.definition.payouts.HasNoAds();

    public static bool HasNoAds(this ProductCatalogItem item) => item.payouts.HasNoAds();

    /// <summary>Appends the ids of the skins, in payout order.</summary>
    public static void GetSkins(this IEnumerable<PayoutDefinition> payouts, List<string> skins) =>
        skins.AddRange(payouts.Where(IsSkin).Select(payout => payout.data));

    /// <summary>
    /// Appends without clearing, so a list that is used again keeps its earlier ids unless the
    /// caller empties it.
    /// </summary>
    public static void GetSkins(this Product product, List<string> skins) => product.definition.payouts.GetSkins(skins);

    public static void GetSkins(this ProductCatalogItem item, List<string> skins) => item.payouts.GetSkins(skins);

    /// <summary>Adds the quantity of each currency under its id, in payout order.</summary>
    public static void GetCurrencies(this IEnumerable<PayoutDefinition> payouts, IDictionary<string, double> currencies)
    {
        // Add refuses a key that is already there, so each currency may occur once in an offer:
        // two payouts with the same subtype throw instead of being summed. The same goes for a
        // dictionary that already holds the id.
        foreach (var payout in payouts.Where(IsCurrency))
            currencies.Add(payout.subtype, payout.quantity);
    }

    public static void GetCurrencies(this Product product, IDictionary<string, double> currencies) =>
        product.definition.payouts.GetCurrencies(currencies);

    public static void GetCurrencies(this ProductCatalogItem item, IDictionary<string, double> currencies) =>
        item.payouts.GetCurrencies(currencies);

    /// <summary>
    /// Both the type and the subtype must fit: an Item with subtype "noads" counts as NoAds because
    /// case is ignored, but a Currency with subtype "Skin" is no skin. The type is tested first, so
    /// only items need a subtype here.
    /// </summary>
    private static bool IsItem(PayoutDefinition payout, string subtype) =>
        payout.type == PayoutType.Item && payout.subtype.Equals(subtype, StringComparison.InvariantCultureIgnoreCase);

    public static class PayoutsKeys
    {
        public const string NO_ADS = "NoAds";
        public const string SKIN = "Skin";
    }
}
