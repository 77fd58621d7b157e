/*
 * Reads back the records stored for a battle and sends them as level_start or level_finish.
 * Required records are loaded first, and a missing one ends the call with a warning before
 * anything is sent. The event then goes to the Game services, Dev2Dev gets its own progression
 * call, and the buffering services are flushed last.
 */
using Soltrane.Analytics;
using Soltrane.Gameplays.Analytics;
using static Soltrane.Analytics.AnalyticsEventsDataSaver;

namespace _vorn.Gameplays.Analytics;

/// <summary>Sends the start and the finish of a battle of the main mode, from its stored records.</summary>
public static class GameplayAnalytics
{
    public static void SendLevelStartEvent()
    {
        // The context and level records must be stored before this call. The later BattleRecords
        // may be null and only leave their keys out.
        if (LevelCommonAnalyticsEventData.Load() is not { } context
            || !TryLoadEventData(LevelAnalyticsEventData.PREFS_KEY, out LevelAnalyticsEventData? level))
        {
            Log.Warning("GameplayAnalytics->SendLevelStartEvent: Can't load important data for event");
            return;
        }

        Analytic.TrackEvent(AnalyticsKeys.level_start, AnalyticsMasks.Game, [context, level, .. BattleRecords.Load()]);
        Dev2DevLevelsAnalytics.TrackStartProgressionEvent(context, level.LevelDiff);
        Analytic.FlushBuffer(AnalyticsMasks.Buffered);
    }

    /// <summary>
    /// A plain amount becomes a dictionary of one currency: 25 gives "Soft" = 25.
    /// </summary>
    public static void SendLevelFinishEvent(int rewardSoft) =>
        SendLevelFinishEvent(new Dictionary<string, float> { [CurrenciesKeys.SOFT] = rewardSoft });

    public static void SendLevelFinishEvent(IReadOnlyDictionary<string, float> rewards)
    {
        // A finish also needs the result record, so the result has to be saved before this is
        // called.
        if (LevelCommonAnalyticsEventData.Load() is not { } context
            || !TryLoadEventData(LevelAnalyticsEventData.PREFS_KEY, out LevelAnalyticsEventData? level)
            || !TryLoadEventData(LevelResultAnalyticsEventData.PREFS_KEY, out LevelResultAnalyticsEventData? result))
        {
            Log.Warning("GameplayAnalytics->SendLevelFinishEvent: Can't load important data for event");
            return;
        }

        var paid = new LevelRewardsAnalyticsEventData(rewards);
        Analytic.TrackEvent(
            AnalyticsKeys.level_finish, AnalyticsMasks.Game, [context, level, result, paid, .. BattleRecords.Load()]);
        Dev2DevLevelsAnalytics.TrackFinishProgressionEvent(context, result, paid);
        // Flushing comes after both sends so that it covers them. The mask is 4 | 32 = 36, which
        // leaves FIREBASE out.
        Analytic.FlushBuffer(AnalyticsMasks.Buffered);
    }

    public static class AnalyticsKeys
    {
        public const string level_start = "level_start";
        public const string level_finish = "level_finish";
    }

    public static class CurrenciesKeys
    {
        public const string SOFT = "Soft";
    }
}
