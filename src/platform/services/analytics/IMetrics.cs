namespace Vorn.Platform;

public enum MetricsAdType { None, Interstitial, Rewarded, Banner }

public sealed record MetricsAdRevenue(
    decimal Amount, string Currency, MetricsAdType AdType, string Network,
    string UnitId, string PlacementId, string PlacementName);

/// <summary>The analytics service that takes parameters as they are and buffers its events.</summary>
public interface IMetrics : IStartableService
{
    /// <summary>The parameters are only valid during the call.</summary>
    void ReportEvent(string name, IReadOnlyDictionary<string, object?> parameters);

    void ReportAdRevenue(MetricsAdRevenue revenue);

    void SendBufferedEvents();
}
