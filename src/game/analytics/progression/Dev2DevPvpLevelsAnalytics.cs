using _vorn.PVP.Analytics;
using Soltrane.Analytics;
using Soltrane.Gameplays.Analytics;

namespace Nerovan.Analytics;

/// <summary>Reports a competitive match as a progression, which is named by the number of matches played.</summary>
public static class Dev2DevPvpLevelsAnalytics
{
    public static void TrackStartProgressionEvent(
        LevelCommonAnalyticsEventData levelCommonData, PvpLevelAnalyticsEventData levelEventData) =>
        Dev2DevLevelsAnalytics.TrackStartProgressionEvent(levelCommonData, levelEventData.LevelDiff);

    public static void TrackFinishProgressionEvent(
        LevelCommonAnalyticsEventData levelCommonData,
        PvpLevelResultAnalyticsEventData resultEventData,
        PvpLevelRewardsAnalyticsEventData rewardsEventData) =>
        Dev2DevLevelsAnalytics.TrackFinishProgressionEvent(levelCommonData, resultEventData, rewardsEventData);
}
