using Soltrane.Analytics;

namespace Soltrane.Currencies.Analytics;

/// <summary>A currency and what the wallet holds of it after a change.</summary>
public sealed class CurrencyAnalyticsEventData(string id, float total) : BaseAnalyticsEventData
{
    public readonly string Id = id;
    public readonly float Total = total;

    public override void GetData(Dictionary<string, object?> data)
    {
        data[AnalyticsKeys.id] = Id;
        data[AnalyticsKeys.total] = Total;
    }

    public static class AnalyticsKeys
    {
        public const string id = "id";
        public const string total = "total";
    }
}
