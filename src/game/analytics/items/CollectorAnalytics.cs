/*
 * Pairs an item record with the stored level context and sends both to the ItemsAndFlow services.
 * SkinsAnalytics reports skins through here too, with "skin" as the type.
 */
using _vorn.SkinSystem;
using Soltrane.Analytics;
using Soltrane.Gameplays.Analytics;

namespace _project.Analytics;

/// <summary>Reports the items that the player receives and looks at.</summary>
public static class CollectorAnalytics
{
    /// <summary>
    /// The context is loaded at the time of the call. It may be null when none is stored, and the
    /// event then goes out with the item's data alone.
    /// </summary>
    public static void TrackItemReceive(string id, string type, int cost, ECostType costType, string? placement) =>
        Analytic.TrackEvent(
            AnalyticsKeys.item_receive,
            AnalyticsMasks.ItemsAndFlow,
            new ItemReceiveAnalyticsEventData(id, type, placement, cost, costType),
            LevelCommonAnalyticsEventData.Load());

    public static void TrackItemPreview(string id, string type, string? placement) => Analytic.TrackEvent(
        AnalyticsKeys.item_preview,
        AnalyticsMasks.ItemsAndFlow,
        new ItemPreviewAnalyticsEventData(id, type, placement),
        LevelCommonAnalyticsEventData.Load());

    public static class AnalyticsKeys
    {
        public const string item_receive = "item_receive";
        public const string item_preview = "item_preview";
    }
}
