using _vorn.Gameplays.Analytics.Events;
using Soltrane.Analytics;

namespace _vorn.Gameplays.Analytics;

/// <summary>Reports loading times.</summary>
public static class LoadingAnalytics
{
    /// <summary>The time is in seconds.</summary>
    public static void TrackLoadingTime(string action, float time, string? placement = null) =>
        Analytic.TrackEvent(
            AnalyticsKeys.loading_time, AnalyticsMasks.Game, new LoadingTimeAnalyticsEventData(action, time, placement));

    public static class AnalyticsKeys
    {
        public const string loading_time = "loading_time";
    }
}
