/*
 * Passes advertising revenue to the attribution service once AppsFlyerInitializer has succeeded;
 * before that, the event is dropped with the RevenueDropped message. Network, mediator, revenue
 * and currency go as arguments, and the rest in a dictionary of details.
 */
using Soltrane.SDK;

namespace Soltrane.Analytics;

/// <summary>The adapter of the <see cref="IAttribution"/> service, which only takes advertising revenue.</summary>
public sealed class AppsFlyerAnalyticsWrapper(AppsFlyerInitializer? initializer, IAttribution service) : BaseAnalyticsWrapper
{
    private const string RevenueDropped = "AppsflyerAnalyticsWrapper->TrackAdvRevenue->Appsflyer was not initialized";

    public override EAnalytic Analytic => EAnalytic.APPSFLYER;

    public bool IsInitializedSuccess => initializer?.IsInitializedSuccess == true;

    public override void TrackAdvRevenue(AdRevenueAnalyticsEventData eventData, IAnalyticsEventData?[] advancedEventData)
    {
        if (!ServiceCall.Passes(IsInitializedSuccess, RevenueDropped))
            return;

        // Lower-casing by the invariant culture reports "BANNER" and "Banner" alike as "banner",
        // whatever the language of the device.
        var details = new Dictionary<string, object?>
        {
            ["country"] = eventData.Location,
            ["ad_unit"] = eventData.AdUnitIdentifier,
            ["ad_type"] = eventData.AdType.ToLowerInvariant(),
            ["placement"] = eventData.Placement,
        };
        ServiceCall.Try(
            () => service.LogAdRevenue(
                eventData.NetworkName, eventData.Mediator, (double)eventData.Revenue, eventData.Currency, details),
            message => $"AppsflyerAnalyticsWrapper->TrackAdvRevenue: [{message}]");
    }
}
