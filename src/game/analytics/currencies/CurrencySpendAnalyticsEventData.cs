/*
 * Writes the price and the item bought into a spending's data, as the third part beside the wallet
 * and the change in CurrenciesAnalytics.
 */
using Soltrane.Analytics;

namespace _project.Analytics;

/// <summary>What currency was spent on.</summary>
public sealed class CurrencySpendAnalyticsEventData(int price, string itemType, string itemId, int itemsAmount)
    : BaseAnalyticsEventData
{
    public readonly int Price = price;
    public readonly string ItemType = itemType;
    public readonly string ItemId = itemId;
    public readonly int ItemsAmount = itemsAmount;

    public override void GetData(Dictionary<string, object?> data)
    {
        // CurrencyChangeAnalyticsEventData uses the same "amount" key, so the two must be given
        // the same number when they describe one event.
        data[AnalyticsKeys.amount] = Price;
        data[AnalyticsKeys.item_id] = ItemId;
        data[AnalyticsKeys.item_type] = ItemType;
        data[AnalyticsKeys.items_amount] = ItemsAmount;
    }

    public static class AnalyticsKeys
    {
        public const string amount = "amount";
        public const string item_id = "item_id";
        public const string item_type = "item_type";
        public const string items_amount = "items_amount";
    }
}
