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
            resultEventData.Result.Equals(GameResultKeys.win, StringComparison.OrdinalIgnoreCase),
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

    // Loops rather than queries: a query over structs is compiled when it is first used, and these first run in the frame
    // that pays a battle.
    private static Dictionary<string, long>? GetSpend(ILevelResult result)
    {
        if (result.Spends.Count == 0)
            return null;

        var amounts = new Dictionary<string, long>();
        foreach (var spend in result.Spends)
            AddWhole(amounts, spend.Id, spend.Amount);
        return amounts;
    }

    private static Dictionary<string, long>? GetEarned(LevelRewardsAnalyticsEventData rewards)
    {
        if (rewards.Rewards.Count == 0)
            return null;

        var amounts = new Dictionary<string, long>();
        foreach (var (id, amount) in rewards.Rewards)
            AddWhole(amounts, id, amount);
        return amounts;
    }

    /// <summary>Leaves out what is not above zero.</summary>
    private static void AddWhole(Dictionary<string, long> amounts, string id, float amount)
    {
        if (amount > 0)
            amounts.Add(id, (long)amount);
    }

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
