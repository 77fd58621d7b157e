/*
 * Forwards advertising revenue to the app-event service once FacebookInitializer has succeeded.
 * TrackAdvRevenue checks that first and then runs Report through ServiceCall.Try. Report logs one
 * event for the single advertisement and passes the same data on to
 * FacebookAnalyticsCumulativeRevenue, which adds it to its stored sum.
 */
using Soltrane.SDK;

namespace Soltrane.Analytics;

/// <summary>The adapter of the <see cref="IAppEvents"/> service, which only takes advertising revenue.</summary>
public sealed class FacebookAnalyticsWrapper(FacebookInitializer? initializer, IAppEvents service) : BaseAnalyticsWrapper
{
    public override EAnalytic Analytic => EAnalytic.FACEBOOK;

    /// <summary>
    /// A missing initializer counts as not initialized, because a null result is not equal to true.
    /// </summary>
    public bool IsInitializedSuccess => initializer?.IsInitializedSuccess == true;

    public override void TrackAdvRevenue(AdRevenueAnalyticsEventData eventData, IAnalyticsEventData?[] advancedEventData)
    {
        if (ServiceCall.Passes(IsInitializedSuccess, "FacebookAnalyticsWrapper->TrackAdvRevenue->Facebook was not initialized"))
            ServiceCall.Try(() => Report(eventData), message => $"FacebookAnalyticsWrapper->TrackAdvRevenue: [{message}]");
    }

    private void Report(AdRevenueAnalyticsEventData eventData)
    {
        service.LogAppEvent(AnalyticsKeys.ad_revenue_max, (float)eventData.Revenue, new Dictionary<string, object?>
        {
            [AnalyticsKeys.adUnitIdentifier] = eventData.AdUnitIdentifier,
            [AnalyticsKeys.networkName] = eventData.NetworkName,
            [AnalyticsKeys.location] = eventData.Location,
            [AnalyticsKeys.currency] = eventData.Currency,
        });
        // This comes second, so an advertisement whose own event throws is not added to the sum
        // either.
        FacebookAnalyticsCumulativeRevenue.TrySendCumulativeAdRevenue(service, eventData);
    }

    public static class AnalyticsKeys
    {
        public const string ad_revenue_max = "ad_revenue_max";
        public const string adUnitIdentifier = "adUnitIdentifier";
        public const string networkName = "networkName";
        public const string location = "location";
        public const string currency = "currency";
    }
}
