/*
 * Holds the data of an upgrade event, which GetData writes for the adapters.
 */
using _vorn.SkinSystem;
using Soltrane.Analytics;

namespace _project.Analytics;

/// <summary>An upgrade, its level and what it cost.</summary>
public sealed class UpgradeAnalyticsEventData(EUpgradeType id, int level, int cost, ECostType costType) : BaseAnalyticsEventData
{
    public readonly EUpgradeType Id = id;
    public readonly int Level = level;
    public readonly int Cost = cost;
    public readonly ECostType CostType = costType;

    public override void GetData(Dictionary<string, object?> data)
    {
        // The upgrade's kind goes under "type", though the field is called Id. None of the four
        // values can be null as stored, so there is no optional write.
        data[AnalyticsKeys.type] = Id.ToParameter();
        data[AnalyticsKeys.level] = Level;
        data[AnalyticsKeys.cost] = Cost;
        data[AnalyticsKeys.cost_type] = CostType.ToParameter();
    }

    public static class AnalyticsKeys
    {
        public const string type = "type";
        public const string level = "level";
        public const string cost = "cost";
        public const string cost_type = "cost_type";
    }
}
