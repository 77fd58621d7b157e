/*
 * Turns each call into a named entry with its values in one AnalyticsJournal. Initialize opens
 * that journal, and IsInitialized reads its state, so no flag is kept here.
 */
namespace Vorn.Platform;

/// <summary>Keeps app events in a journal.</summary>
public sealed class LocalAppEvents : IAppEvents
{
    public const string Journal = "app-events";

    private readonly AnalyticsJournal _journal = new(Journal);

    public bool IsInitialized => _journal.IsOpen;

    public void Initialize(Action completed, Action<bool> gameShownChanged)
    {
        _journal.Open();
        // Runs before Initialize returns; when Open throws, it is not called.
        completed();
    }

    public void ActivateApp() => _journal.Write("activate");

    public void SetAdvertiserTrackingEnabled(bool isEnabled) => _journal.Write("advertiser_tracking", ("enabled", isEnabled));

    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object?> parameters) =>
        _journal.Write("event", ("name", name), ("value", valueToSum), ("parameters", parameters));
}
