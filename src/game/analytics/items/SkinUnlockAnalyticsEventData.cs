/*
 * Holds the data of a skin_unlock event, sent by SkinsAnalytics alongside an item_receive event
 * for the same skin. Its keys differ from that event's: the id goes under skin_name and the type
 * under skin_type.
 */
using _vorn.SkinSystem;
using Soltrane.Analytics;

namespace _project.Analytics;

/// <summary>A skin that was unlocked, and what it cost.</summary>
public sealed class SkinUnlockAnalyticsEventData(string id, SkinType skinType, int cost, ECostType costType, string? placement)
    : BaseAnalyticsEventData
{
    public readonly string Id = id;
    public readonly SkinType SkinType = skinType;
    public readonly int Cost = cost;
    public readonly ECostType CostType = costType;
    public readonly string? Placement = placement;

    public override void GetData(Dictionary<string, object?> data)
    {
        // This is the skin's IdPretty, the same value that the item_receive event carries under
        // "id", so the two events can be matched by it.
        data[AnalyticsKeys.skin_name] = Id;
        data[AnalyticsKeys.skin_type] = SkinType.ToParameter();
        data[AnalyticsKeys.cost] = Cost;
        data[AnalyticsKeys.cost_type] = CostType.ToParameter();
        data.SetOptional(AnalyticsKeys.placement, Placement);
    }

    public static class AnalyticsKeys
    {
        public const string skin_name = "skin_name";
        public const string skin_type = "skin_type";
        public const string cost = "cost";
        public const string cost_type = "cost_type";
        public const string placement = "placement";
    }
}
