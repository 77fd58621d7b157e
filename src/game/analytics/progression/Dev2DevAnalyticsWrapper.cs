using Soltrane.SDK;

namespace Soltrane.Analytics;

/// <summary>The adapter of the <see cref="IProgressionAnalytics"/> service.</summary>
public sealed class Dev2DevAnalyticsWrapper(Dev2DevInitializer? initializer, IProgressionAnalytics service) : BaseAnalyticsWrapper
{
    private const string Owner = nameof(Dev2DevAnalyticsWrapper);

    public override EAnalytic Analytic => EAnalytic.DEV2DEV;

    public bool IsInitializedSuccess => initializer?.IsInitializedSuccess == true;

    public override void TrackEvent(string eventName) => TrackEvent(eventName, []);

    public override void TrackEvent(string eventName, IAnalyticsEventData?[] eventData)
    {
        if (!ServiceCall.Passes(IsInitializedSuccess, "Dev2DevAnalyticsWrapper->TrackEvent->Dev2Dev was not initialized"))
            return;

        using var pooled = new PooledParameters(eventData);
        var parameters = new Dictionary<string, object?>();
        parameters.AddData(pooled.Data);
        Dev2DevLogs.Guard(Owner, () => service.CustomEvent(eventName, parameters));
    }

    public override void TrackAdvRevenue(AdRevenueAnalyticsEventData eventData, IAnalyticsEventData?[] advancedEventData) =>
        Dev2DevLogs.Guard(Owner, started =>
            started.AdImpression(eventData.Mediator, (double)eventData.Revenue, eventData.Placement, eventData.AdUnitIdentifier));

    public override void FlushBuffer() => Dev2DevLogs.Guard(Owner, service.SendBufferedEvents);
}
