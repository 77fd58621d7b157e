using Soltrane.Analytics;
using Soltrane.Gameplays.Analytics;

namespace Nerovan.Rate.Analytics;

/// <summary>Reports the answer to the rate-us prompt.</summary>
public static class RateUsAnalytics
{
    /// <summary>The score is from 1 to 5, or 0 for a prompt that was closed.</summary>
    public static void TrackRate(int score, string placement) => Analytic.TrackEvent(
        "rate_us", AnalyticsMasks.Game, new RateUsAnalyticsEventData(score, placement), LevelCommonAnalyticsEventData.Load());
}
