/*
 * Adds to an earning whether it was bought, beside the wallet and change parts that
 * CurrenciesAnalytics sends with it.
 */
using Soltrane.Analytics;

namespace Soltrane.Currencies.Analytics;

/// <summary>Whether currency was bought or won.</summary>
public sealed class CurrencyEarnAnalyticsEventData(bool isBought) : BaseAnalyticsEventData
{
    public readonly bool IsBought = isBought;

    public override void GetData(Dictionary<string, object?> data) => data[AnalyticsKeys.is_bought] = IsBought;

    public static class AnalyticsKeys
    {
        public const string is_bought = "is_bought";
    }
}
