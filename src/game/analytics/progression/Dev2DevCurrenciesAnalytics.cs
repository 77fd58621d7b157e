using _project.Analytics;
using Soltrane.Currencies.Analytics;

namespace Soltrane.Analytics;

/// <summary>Turns the records of a currency event into an accrual or a payment.</summary>
public static class Dev2DevCurrenciesAnalytics
{
    public static void TrackD2DEarnResourcesEvent(
        CurrencyAnalyticsEventData currencyEventData,
        CurrencyChangeAnalyticsEventData currencyChangeData,
        CurrencyEarnAnalyticsEventData currencyEarnAnalyticsEventData) =>
        Dev2DevCurrenciesAnalyticsWrapper.TrackCurrencyAccrual(
            currencyEventData.Id,
            (int)currencyChangeData.Amount,
            currencyChangeData.Placement,
            currencyEarnAnalyticsEventData.IsBought ? AccrualType.Bought : AccrualType.Earned);

    public static void TrackD2DSpendResourcesEvent(
        CurrencyAnalyticsEventData currencyEventData,
        CurrencyChangeAnalyticsEventData currencyChangeData,
        CurrencySpendAnalyticsEventData currencySpendData) =>
        Dev2DevCurrenciesAnalyticsWrapper.TrackVirtualCurrencyPayment(
            currencySpendData.ItemId,
            currencySpendData.ItemType,
            currencySpendData.ItemsAmount,
            (int)currencyChangeData.Amount,
            currencyEventData.Id);
}
