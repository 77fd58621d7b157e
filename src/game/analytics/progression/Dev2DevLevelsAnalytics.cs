using Soltrane.Gameplays.Analytics;

namespace Soltrane.Analytics;

/// <summary>Turns the records of a battle, in either mode, into a progression that is named by the level number.</summary>
public static class Dev2DevLevelsAnalytics
{
    public static void TrackStartProgressionEvent(LevelCommonAnalyticsEventData levelCommonData, int levelDiff)
    {
        Dev2DevProgressionsAnalyticsWrapper.TrackStartProgressionEvent(
            NameOf(levelCommonData), levelCommonData.GameType, levelDiff);
        TrackLevelProgression(levelCommonData, AnalyticsKeys.start, 0);
    }

    public static void TrackFinishProgressionEvent(
        LevelCommonAnalyticsEventData levelCommonData,
        ILevelResult resultEventData,
        LevelRewardsAnalyticsEventData rewardsEventData)
    {
        Dev2DevProgressionsAnalyticsWrapper.TrackFinishProgressionEvent(
            NameOf(levelCommonData),
            resultEventData.Result.Equals(GameResultKeys.win, StringComparison.InvariantCultureIgnoreCase),
            resultEventData.Duration,
            GetSpend(resultEventData),
            GetEarned(rewardsEventData));
        TrackLevelProgression(levelCommonData, resultEventData.Result, resultEventData.Progress);
    }

    private static void TrackLevelProgression(LevelCommonAnalyticsEventData levelCommonData, string action, int progression) =>
        Analytic.TrackEvent(
            AnalyticsKeys.level_progression,
            EAnalytic.DEV2DEV,
            levelCommonData,
            new Dev2DevLevelProgressionAnalyticsEventData(action, progression));

    private static string NameOf(LevelCommonAnalyticsEventData level) => level.LevelNumber.ToString(CultureInfo.InvariantCulture);

    private static Dictionary<string, long>? GetSpend(ILevelResult result) =>
        WholeAmounts([.. result.Spends.Select(spend => (spend.Id, spend.Amount))]);

    private static Dictionary<string, long>? GetEarned(LevelRewardsAnalyticsEventData rewards) =>
        WholeAmounts([.. rewards.Rewards.Select(reward => (reward.Id, reward.Amount))]);

    private static Dictionary<string, long>? WholeAmounts((string Id, float Amount)[] entries) => entries.Length == 0
        ? null
        : entries.Where(entry => entry.Amount > 0).ToDictionary(entry => entry.Id, entry => (long)entry.Amount);

    public static class AnalyticsKeys
    {
        public const string level_progression = "level_progression";
        public const string start = "start";
    }

    public static class GameResultKeys
    {
        public const string win = "win";
    }
}
