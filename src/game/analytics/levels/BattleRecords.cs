using _vorn.Analytics;
using _vorn.Analytics.Events;
using Soltrane.Analytics;

namespace _vorn.Gameplays.Analytics;

/// <summary>The stored records that describe a battle of either mode, and that its events can do without.</summary>
static class BattleRecords
{
    public static IAnalyticsEventData?[] Load() =>
    [
        AnalyticsEventsDataSaver.Find<LevelBotsAnalyticsEventData>(LevelBotsAnalyticsEventData.PREFS_KEY),
        AnalyticsEventsDataSaver.Find<LevelSkinsAnalyticsEventData>(LevelSkinsAnalyticsEventData.PREFS_KEY),
        AnalyticsEventsDataSaver.Find<LevelUpgradesEventData>(LevelUpgradesEventData.PREFS_KEY),
    ];
}
