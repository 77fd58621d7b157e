/*
 * Turns currency changes into analytics events. An earning or a spending is described in three
 * parts, the wallet, the change and what is particular to its kind, and the same parts go to
 * Analytic and to Dev2Dev. The balance of all currencies goes to Dev2Dev alone.
 */
using _vorn.SkinSystem;
using Nerovan.Currency;
using Soltrane.Analytics;
using Soltrane.Currencies.Analytics;

namespace _project.Analytics;

/// <summary>Reports what is earned and spent. Call it after the change, since it reads the new total.</summary>
public static class CurrenciesAnalytics
{
    /// <summary>
    /// Turns the cost type into its text and leaves the rest to the other overload, so both report
    /// alike.
    /// </summary>
    public static void TrackCurrencyEarn(Currency currency, int amount, ECostType costType, string placement, bool isBought) =>
        TrackCurrencyEarn(currency, amount, costType.ToParameter(), placement, isBought);

    public static void TrackCurrencyEarn(Currency currency, int amount, string reason, string placement, bool isBought)
    {
        // The total is rounded up, so a wallet of 10.2 is reported as 11.
        var wallet = new CurrencyAnalyticsEventData(currency.Id, MathF.Ceiling(currency.Amount));
        var change = new CurrencyChangeAnalyticsEventData(reason, placement, amount);
        var earn = new CurrencyEarnAnalyticsEventData(isBought);
        Analytic.TrackEvent(AnalyticsKeys.currency_earn, AnalyticsMasks.Game, wallet, change, earn);
        Dev2DevCurrenciesAnalytics.TrackD2DEarnResourcesEvent(wallet, change, earn);
    }

    public static void TrackCurrencySpend(
        Currency currency, int price, string itemType, string itemId, int itemsAmount, string reason, string placement)
    {
        var wallet = new CurrencyAnalyticsEventData(currency.Id, currency.Amount);
        var change = new CurrencyChangeAnalyticsEventData(reason, placement, price);
        // The change and the spend both write a value under "amount". Both are given the price, so
        // the number is the same whichever is written last.
        var spend = new CurrencySpendAnalyticsEventData(price, itemType, itemId, itemsAmount);
        Analytic.TrackEvent(AnalyticsKeys.currency_spend, AnalyticsMasks.Game, wallet, change, spend);
        Dev2DevCurrenciesAnalytics.TrackD2DSpendResourcesEvent(wallet, change, spend);
    }

    public static void TrackCurrentBalance(IReadOnlyDictionary<string, long> balance) =>
        Dev2DevCurrenciesAnalyticsWrapper.TrackCurrentBalance(balance);

    public static class AnalyticsKeys
    {
        public const string currency_earn = "currency_earn";
        public const string currency_spend = "currency_spend";
    }
}
