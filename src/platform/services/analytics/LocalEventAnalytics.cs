/*
 * Writes named events and the session timeout as entries in one journal, which the dependency
 * check opens.
 */
namespace Vorn.Platform;

/// <summary>Keeps events in a journal.</summary>
public sealed class LocalEventAnalytics : IEventAnalytics
{
    public const string Journal = "events";

    private readonly AnalyticsJournal _journal = new(Journal);

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        _journal.Open();
        // Already complete, so an awaiting caller goes on at once; a failing Open throws from the
        // call itself.
        return Task.FromResult(DependencyStatus.Available);
    }

    public void SetSessionTimeout(TimeSpan timeout) => _journal.Write("session_timeout", ("seconds", timeout.TotalSeconds));

    public void LogEvent(string name, KeyValuePair<string, object?>[] parameters) =>
        _journal.Write("event", ("name", name), ("parameters", parameters));
}
