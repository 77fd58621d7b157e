/*
 * Builds the start and finish events of a match from stored records, so that they can be sent
 * after a restart as well. Each sender loads the records it cannot do without, and gives up with a
 * warning if one is missing. Otherwise it tracks the event, reports the same match as a
 * progression, and flushes the buffered services last. PvpGameplayAnalyticsHandler has to store
 * the records before either sender is called.
 */
using _vorn.Gameplays.Analytics;
using Nerovan.Analytics;
using Soltrane.Analytics;
using Soltrane.Gameplays.Analytics;
using static Soltrane.Analytics.AnalyticsEventsDataSaver;

namespace _vorn.PVP.Analytics;

/// <summary>Sends the start and the finish of a competitive match, from its stored records.</summary>
public static class PvpGameplayAnalytics
{
    public static void SendLevelStartEvent()
    {
        if (LevelCommonAnalyticsEventData.Load() is not { } context
            || !TryLoadEventData(PvpLevelAnalyticsEventData.PREFS_KEY, out PvpLevelAnalyticsEventData? level))
        {
            Log.Warning("PvpGameplayAnalytics->SendLevelStartEvent: Can't load important data for event");
            return;
        }

        Analytic.TrackEvent(AnalyticsKeys.pvp_level_start, AnalyticsMasks.Game, [context, level, .. LoadOptional()]);
        Dev2DevPvpLevelsAnalytics.TrackStartProgressionEvent(context, level);
        Analytic.FlushBuffer(AnalyticsMasks.Buffered);
    }

    /// <summary>
    /// Turns the two amounts into the dictionary that the other overload takes. Zero amounts stay
    /// in it as entries, and whole numbers convert to float exactly up to 16,777,216.
    /// </summary>
    public static void SendLevelFinishEvent(int softReward, int scoreReward, int rewardMultiplier) => SendLevelFinishEvent(
        new Dictionary<string, float> { [CurrenciesKeys.SOFT] = softReward, [CurrenciesKeys.STARS] = scoreReward },
        rewardMultiplier);

    public static void SendLevelFinishEvent(IReadOnlyDictionary<string, float> rewards, int rewardMultiplier)
    {
        // The result is stored only when the match ends, so a finish needs one record more than a
        // start. The tests stop at the first record that is missing, and nothing is sent then.
        if (LevelCommonAnalyticsEventData.Load() is not { } context
            || !TryLoadEventData(PvpLevelAnalyticsEventData.PREFS_KEY, out PvpLevelAnalyticsEventData? level)
            || !TryLoadEventData(PvpLevelResultAnalyticsEventData.PREFS_KEY, out PvpLevelResultAnalyticsEventData? result))
        {
            Log.Warning("PvpGameplayAnalytics->SendLevelFinishEvent: Can't load important data for event");
            return;
        }

        var paid = new PvpLevelRewardsAnalyticsEventData(rewards, rewardMultiplier);
        Analytic.TrackEvent(
            AnalyticsKeys.pvp_level_finish, AnalyticsMasks.Game, [level, result, paid, context, .. LoadOptional()]);
        Dev2DevPvpLevelsAnalytics.TrackFinishProgressionEvent(context, result, paid);
        Analytic.FlushBuffer(AnalyticsMasks.Buffered);
    }

    /// <summary>
    /// Find gives null when no league is stored, so the array may hold a null. The GetData
    /// extension skips such entries, and a missing league does not hold the event back.
    /// </summary>
    private static IAnalyticsEventData?[] LoadOptional() =>
        [.. BattleRecords.Load(), Find<PvpLeagueAnalyticsEventData>(PvpLeagueAnalyticsEventData.PREFS_KEY)];

    public static class AnalyticsKeys
    {
        public const string pvp_level_start = "pvp_level_start";
        public const string pvp_level_finish = "pvp_level_finish";
    }

    public static class CurrenciesKeys
    {
        /// <summary>
        /// These are keys of the rewards dictionary, not parameter names of the event itself.
        /// </summary>
        public const string SOFT = "Soft";
        public const string STARS = "Stars";
    }
}
