/*
 * Turns ad steps and ad earnings into analytics events. The three public step methods differ only
 * in the event name and share TrackAdAnalyticsEvent, which sends each step twice: under its own
 * name to the Game group of services, and under one common name to DEV2DEV. Revenue takes a
 * separate path and is flushed at once for APPMETRICA.
 */
using Soltrane.Analytics;
using Soltrane.Gameplays.Analytics;

namespace Nerovan.Advertisement;

/// <summary>Reports the steps of advertisements and what they earn.</summary>
public static class AdAnalytics
{
    public static void TrackAdAvailableAnalytic(string sdkName, EAdType adType, EAdAction action, string placement) =>
        TrackAdAnalyticsEvent(AnalyticsKeys.VIDEO_ADS_AVAILABLE, sdkName, adType, action, placement);

    public static void TrackAdStartedAnalytic(string sdkName, EAdType adType, EAdAction action, string placement) =>
        TrackAdAnalyticsEvent(AnalyticsKeys.VIDEO_ADS_STARTED, sdkName, adType, action, placement);

    public static void TrackAdWatchedAnalytic(string sdkName, EAdType adType, EAdAction action, string placement) =>
        TrackAdAnalyticsEvent(AnalyticsKeys.VIDEO_ADS_WATCH, sdkName, adType, action, placement);

    public static void TrackAdvRevenue(AdRevenueData data)
    {
        var record = new AdRevenueAnalyticsEventData(
            data.Mediator,
            data.AdUnitIdentifier,
            data.NetworkName,
            data.NetworkPlacement,
            data.AdFormat.ToString(),
            data.Placement,
            data.Revenue,
            data.Currency,
            data.Location);
        Analytic.TrackAdvRevenue(record, AnalyticsMasks.AdRevenue, []);
        // Must follow the tracking call, so that the record just added is part of what is flushed.
        Analytic.FlushBuffer(EAnalytic.APPMETRICA);
    }

    private static void TrackAdAnalyticsEvent(
        string eventName, string sdkName, EAdType adType, EAdAction action, string placement)
    {
        var record =
            new AdAnalyticsEventData(adType, action, sdkName, placement, Advertisement.Instance is { HasConnection: true });
        var level = LevelCommonAnalyticsEventData.Load();
        Analytic.TrackEvent(eventName, AnalyticsMasks.Game, record, level);
        // Available, started and watched steps all arrive here as "ad_watch", so only the record's
        // parameters tell them apart.
        Analytic.TrackEvent(AnalyticsKeys.AD_WATCH, EAnalytic.DEV2DEV, record, level);
    }

    public static class AnalyticsKeys
    {
        public const string VIDEO_ADS_AVAILABLE = "video_ads_available";
        public const string VIDEO_ADS_STARTED = "video_ads_started";
        public const string VIDEO_ADS_WATCH = "video_ads_watch";
        public const string AD_WATCH = "ad_watch";
    }
}
