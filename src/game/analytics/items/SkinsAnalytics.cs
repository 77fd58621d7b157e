/*
 * Reports skins, passing them on to CollectorAnalytics as items of type "skin".
 */
using _vorn.SkinSystem;
using Nerovan.SkinSystem;
using Soltrane.Analytics;
using Soltrane.Gameplays.Analytics;

namespace _project.Analytics;

/// <summary>Reports skins that are unlocked or looked at.</summary>
public static class SkinsAnalytics
{
    public static void TrackSkinUnlock(Skin skin, int cost, ECostType costType, string? placement)
    {
        // An unlock makes two events for different masks: skin_unlock goes to Game, 4 | 8 = 12,
        // and item_receive to ItemsAndFlow, 12 | 32 = 44. Services in both masks therefore get the
        // cost twice, under separate event names.
        Analytic.TrackEvent(
            AnalyticsKeys.skin_unlock,
            AnalyticsMasks.Game,
            new SkinUnlockAnalyticsEventData(skin.IdPretty, skin.SkinType, cost, costType, placement),
            LevelCommonAnalyticsEventData.Load());
        CollectorAnalytics.TrackItemReceive(skin.IdPretty, AnalyticsKeys.skin, cost, costType, placement);
    }

    public static void TrackSkinPreview(Skin skin, string? placement) =>
        CollectorAnalytics.TrackItemPreview(skin.IdPretty, AnalyticsKeys.skin, placement);

    public static class AnalyticsKeys
    {
        public const string skin_unlock = "skin_unlock";
        public const string skin = "skin";
    }
}
