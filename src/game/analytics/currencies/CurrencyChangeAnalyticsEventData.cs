/*
 * Writes the reason, place and amount of a change into an event's data, for earnings and spendings
 * alike.
 */
using Soltrane.Analytics;

namespace Soltrane.Currencies.Analytics;

/// <summary>Why, where and by how much a currency changed.</summary>
public sealed class CurrencyChangeAnalyticsEventData(string reason, string placement, float amount) : BaseAnalyticsEventData
{
    public readonly string Reason = reason;
    public readonly string Placement = placement;
    /// <summary>
    /// Carries no direction: a spending passes its price as it is. A float holds every whole number
    /// exactly only up to 16,777,216.
    /// </summary>
    public readonly float Amount = amount;

    public override void GetData(Dictionary<string, object?> data)
    {
        data[AnalyticsKeys.reason] = Reason;
        data[AnalyticsKeys.placement] = Placement;
        data[AnalyticsKeys.amount] = Amount;
    }

    public static class AnalyticsKeys
    {
        public const string reason = "reason";
        public const string placement = "placement";
        public const string amount = "amount";
    }
}
