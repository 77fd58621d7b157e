/*
 * Sends an upgrade with its level and cost to the Game services, along with the stored level
 * context, which may be null and then adds nothing.
 */
using _vorn.SkinSystem;
using Soltrane.Analytics;
using Soltrane.Gameplays.Analytics;

namespace _project.Analytics;

/// <summary>Reports permanent upgrades.</summary>
public static class UpgradesAnalytics
{
    public static void TrackUpgradeEvent(EUpgradeType upgradeType, int level, int cost, ECostType usedCostType) =>
        Analytic.TrackEvent(
            AnalyticsKeys.upgrade,
            AnalyticsMasks.Game,
            new UpgradeAnalyticsEventData(upgradeType, level, cost, usedCostType),
            LevelCommonAnalyticsEventData.Load());

    public static class AnalyticsKeys
    {
        public const string upgrade = "upgrade";
    }
}
