/*
 * Builds the ui_flow event for nodes and views and sends it with the stored level context. The
 * public Track methods differ only in action and type and meet in the private Track, which settles
 * the placement. The last node's name is shared state: entering a node replaces it, and later
 * steps without a placement of their own read it.
 */
using Soltrane.Analytics;
using Soltrane.Gameplays.Analytics;

namespace _project.Analytics;

/// <summary>
/// Reports the player's way through the screens. Without a placement, a step is placed at the last node entered.
/// </summary>
public static class UIFlowAnalytics
{
    private static readonly RunLocal<string> s_lastPlacement = new(() => "");

    public static void TrackFlowNodeEnter(FlowNode uiNode, string? placement = null)
    {
        // The event goes out before the name is saved, so a node is placed at the one before it:
        // entering "Menu" and then "Shop" reports "Shop" with placement "Menu". Saving first would
        // place each node at itself.
        Track(uiNode.Name, AnalyticsKeys.enter, AnalyticsKeys.node, placement);
        SaveLastPlacement(uiNode.Name);
    }

    public static void TrackFlowViewEnter(View view, string id, string? placement = null) =>
        Track(id, AnalyticsKeys.enter, AnalyticsKeys.view, placement);

    public static void TrackFlowViewExit(View view, string id, string? placement = null) =>
        Track(id, AnalyticsKeys.exit, AnalyticsKeys.view, placement);

    public static string GetLastPlacement() => s_lastPlacement.Value;

    public static void SaveLastPlacement(string placement) => s_lastPlacement.Value = placement;

    /// <summary>
    /// An empty placement falls back just as null does, which UIViewAnalyticsHandler relies on with
    /// its default "".
    /// </summary>
    private static string GetActualPlacement(string? viewPlacement) =>
        string.IsNullOrEmpty(viewPlacement) ? GetLastPlacement() : viewPlacement;

    private static void Track(string id, string action, string type, string? placement) => Analytic.TrackEvent(
        AnalyticsKeys.ui_flow,
        AnalyticsMasks.ItemsAndFlow,
        new UIFlowAnalyticsEventData(id, action, type, GetActualPlacement(placement)),
        LevelCommonAnalyticsEventData.Load());

    public static class AnalyticsKeys
    {
        public const string ui_flow = "ui_flow";
        public const string node = "node";
        public const string view = "view";
        public const string enter = "enter";
        public const string exit = "exit";
    }
}
