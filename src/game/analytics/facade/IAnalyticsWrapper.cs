namespace Soltrane.Analytics;

/// <summary>The adapter of one analytics service. It logs its service's failures and never throws them.</summary>
public interface IAnalyticsWrapper
{
    /// <summary>The service's single bit.</summary>
    EAnalytic Analytic { get; }

    void TrackEvent(string eventName);

    void TrackEvent(string eventName, IAnalyticsEventData?[] eventData);

    void TrackAdvRevenue(AdRevenueAnalyticsEventData eventData, IAnalyticsEventData?[] advancedEventData);

    void FlushBuffer();
}
