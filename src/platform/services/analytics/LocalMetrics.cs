/*
 * Turns metrics calls into entries in one journal, which Start opens. Both kinds of report go
 * straight to the journal, so this class holds no buffer of its own.
 */
namespace Vorn.Platform;

/// <summary>Keeps metrics in a journal.</summary>
public sealed class LocalMetrics : IMetrics
{
    public const string Journal = "metrics";

    private readonly AnalyticsJournal _journal = new(Journal);

    public void Start(ServiceTemplate settings) => _journal.Open(("logs", settings.WritesLogs));

    public void ReportEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        _journal.Write("event", ("name", name), ("parameters", parameters));

    public void ReportAdRevenue(MetricsAdRevenue revenue) => _journal.Write(
        "ad_revenue",
        ("revenue", revenue.Amount), ("currency", revenue.Currency), ("type", revenue.AdType), ("network", revenue.Network),
        ("unit", revenue.UnitId), ("placement_id", revenue.PlacementId), ("placement", revenue.PlacementName));

    /// <summary>
    /// The request to flush becomes an entry itself, which marks in the journal where the game
    /// asked for it.
    /// </summary>
    public void SendBufferedEvents() => _journal.Write("flush");
}
