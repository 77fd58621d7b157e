/*
 * Holds the data of an item_preview event, which GetData writes into the dictionary shared with
 * the event's other records.
 */
using Soltrane.Analytics;

namespace _project.Analytics;

/// <summary>An item that was shown to the player.</summary>
public sealed class ItemPreviewAnalyticsEventData(string id, string type, string? placement) : BaseAnalyticsEventData
{
    public readonly string Id = id;
    public readonly string Type = type;
    public readonly string? Placement = placement;

    public override void GetData(Dictionary<string, object?> data)
    {
        data[AnalyticsKeys.id] = Id;
        data[AnalyticsKeys.type] = Type;
        // The placement is the only value that may be missing, so it alone is written as optional.
        data.SetOptional(AnalyticsKeys.placement, Placement);
    }

    public static class AnalyticsKeys
    {
        public const string id = "id";
        public const string type = "type";
        public const string placement = "placement";
    }
}
