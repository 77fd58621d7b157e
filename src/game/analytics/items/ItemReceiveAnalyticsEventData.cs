/*
 * Holds the data of an item_receive event. GetData writes the item, its cost and the kind of cost
 * into the dictionary that the event's records share, where a later record with the same key would
 * replace them.
 */
using _vorn.SkinSystem;
using Soltrane.Analytics;

namespace _project.Analytics;

/// <summary>An item that the player received, and what it cost.</summary>
public sealed class ItemReceiveAnalyticsEventData(string id, string type, string? placement, int cost, ECostType costType)
    : BaseAnalyticsEventData
{
    public readonly string Id = id;
    public readonly string Type = type;
    public readonly string? Placement = placement;
    public readonly int Cost = cost;
    public readonly ECostType CostType = costType;

    public override void GetData(Dictionary<string, object?> data)
    {
        data[AnalyticsKeys.id] = Id;
        data[AnalyticsKeys.type] = Type;
        data[AnalyticsKeys.cost] = Cost;
        // The enum is sent as the text or value that ToParameter gives it, not as its number by a
        // cast.
        data[AnalyticsKeys.cost_type] = CostType.ToParameter();
        data.SetOptional(AnalyticsKeys.placement, Placement);
    }

    public static class AnalyticsKeys
    {
        public const string id = "id";
        public const string type = "type";
        public const string cost = "cost";
        public const string cost_type = "cost_type";
        public const string placement = "placement";
    }
}
