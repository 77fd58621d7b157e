using Soltrane.SDK;

namespace Soltrane.Analytics;

/// <summary>The adapter of the <see cref="IMetrics"/> service. Only its events wait for the service to start.</summary>
public sealed class AppMetricaAnalyticsWrapper(AppMetricaInitializer? initializer, IMetrics service) : BaseAnalyticsWrapper
{
    public override EAnalytic Analytic => EAnalytic.APPMETRICA;

    public bool IsInitializedSuccess => initializer?.IsInitializedSuccess == true;

    public override void TrackEvent(string eventName) => TrackEvent(eventName, []);

    public override void TrackEvent(string eventName, IAnalyticsEventData?[] eventData)
    {
        if (!ServiceCall.Passes(IsInitializedSuccess, "AppMetricaAnalyticsWrapper->TrackEvent->AppMetrica was not initialized"))
            return;

        using var parameters = new PooledParameters(eventData);
        ServiceCall.Try(
            () => service.ReportEvent(eventName, parameters.Data),
            message => $"AppMetricaAnalyticsWrapper->TrackEvent: [{message}]");
    }

    public override void TrackAdvRevenue(AdRevenueAnalyticsEventData eventData, IAnalyticsEventData?[] advancedEventData)
    {
        var revenue = new MetricsAdRevenue(
            eventData.Revenue,
            eventData.Currency,
            AdTypeOf(eventData.AdType),
            eventData.NetworkName,
            eventData.AdUnitIdentifier,
            eventData.NetworkPlacement,
            eventData.Placement);
        ServiceCall.Try(
            () => service.ReportAdRevenue(revenue), message => $"AppMetricaAnalyticsWrapper->TrackAdvRevenue: {message}");
    }

    public override void FlushBuffer() =>
        ServiceCall.Try(service.SendBufferedEvents, message => $"AppMetricaAnalyticsWrapper->FlushBuffer: [{message}]");

    private static MetricsAdType AdTypeOf(string adType) => adType.ToLowerInvariant() switch
    {
        ['i', ..] => MetricsAdType.Interstitial,
        ['r', ..] => MetricsAdType.Rewarded,
        ['b', ..] => MetricsAdType.Banner,
        _ => MetricsAdType.None,
    };
}
