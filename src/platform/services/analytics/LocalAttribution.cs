/*
 * Records attribution and ad revenue calls as entries in one journal, which Start opens. The start
 * of ad revenue is itself just an entry, so LogAdRevenue does not depend on it.
 */
namespace Vorn.Platform;

/// <summary>Keeps attribution reports in a journal.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string Journal = "attribution";

    private readonly AnalyticsJournal _journal = new(Journal);

    /// <summary>
    /// Passes on whether logs are written; the template's Key stays out of the journal.
    /// </summary>
    public void Start(ServiceTemplate settings) => _journal.Open(("logs", settings.WritesLogs));

    public void StartAdRevenue() => _journal.Write("ad_revenue_start");

    public void SetAdRevenueDebug(bool isDebug) => _journal.Write("ad_revenue_debug", ("enabled", isDebug));

    public void LogAdRevenue(
        string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, object?> parameters) =>
        _journal.Write(
            "ad_revenue",
            ("network", network), ("mediation", mediation), ("revenue", revenue),
            ("currency", currency), ("parameters", parameters));
}
