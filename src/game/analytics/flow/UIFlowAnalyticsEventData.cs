/*
 * Carries one ui_flow step from UIFlowAnalytics to the adapters, which receive it as key and value
 * pairs through GetData.
 */
using Soltrane.Analytics;

namespace _project.Analytics;

/// <summary>One step through the screens.</summary>
public sealed class UIFlowAnalyticsEventData(string id, string action, string? type, string? placement)
    : BaseAnalyticsEventData, ISerializedAnalyticsEventData
{
    private readonly string _id = id;
    private readonly string _action = action;
    private readonly string? _type = type;
    private readonly string? _placement = placement;

    public string Id => _id;

    public string Action => _action;

    public string? Type => _type;

    public string? Placement => _placement;

    public override void GetData(Dictionary<string, object?> data)
    {
        // Indexer writes replace a value already under the same key. UIFlowAnalytics passes this
        // record before the level context, so a key that both set ends up with the context's
        // value.
        data[AnalyticsKeys.id] = _id;
        data[AnalyticsKeys.action] = _action;
        // Type and placement may be null, hence the separate path from the two required values.
        data.SetOptional(AnalyticsKeys.type, _type);
        data.SetOptional(AnalyticsKeys.placement, _placement);
    }

    public static class AnalyticsKeys
    {
        public const string id = "id";
        public const string action = "action";
        public const string type = "type";
        public const string placement = "placement";
    }
}
