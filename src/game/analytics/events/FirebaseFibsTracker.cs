/*
 * Sends a fixed list of events and keeps a stored flag for each, so that a later start skips those
 * already accepted. Initialize subscribes to the service's initializer and also acts on its
 * present state, and both ways lead through OnInitialized to TrackFibs. Dispose ends the
 * subscription.
 */
using Soltrane.SDK;

namespace Soltrane.Analytics;

/// <summary>Sends the events that each installation reports once, as soon as their service has started.</summary>
public sealed class FirebaseFibsTracker(FirebaseInitializer initializer, IEventAnalytics service) : IInitializable, IDisposable
{
    /// <summary>
    /// The key is both the event name and the end of the stored flag's name, so renaming one makes
    /// installations that already reported it send it again.
    /// </summary>
    private static readonly FibData[] s_fibData =
        [new("fib_low_value_0_01", 0.01f, "USD"), new("fib_low_value_0_05", 0.05f, "USD")];

    private readonly ISdkInitializer _initializer = initializer;

    public void Initialize()
    {
        _initializer.Initialized += OnInitialized;
        // The service may have started before the subscription, in which case waiting for the
        // event alone could miss it. A false state does nothing.
        OnInitialized(_initializer.IsInitializedSuccess);
    }

    public void Dispose() => _initializer.Initialized -= OnInitialized;

    /// <summary>An event that the service refuses is tried again at the next start.</summary>
    public void TrackFibs(bool force)
    {
        foreach (var (key, value, currency) in s_fibData)
        {
            // Force skips only the look at the flag. The flag is written after a successful send,
            // so a failed one leaves it unset.
            if ((force || !IsFibSent(key)) && TrackFib(key, value, currency))
                MarkFibAsSent(key);
        }
    }

    private static bool IsFibSent(string key) => StoredSettings.GetInt($"{PrefsKeys.FIREBASE_FIB_SENT}_{key}") == 1;

    private static void MarkFibAsSent(string key)
    {
        StoredSettings.SetInt($"{PrefsKeys.FIREBASE_FIB_SENT}_{key}", 1);
        StoredSettings.Flush();
    }

    private void OnInitialized(bool isSuccess)
    {
        if (isSuccess)
            TrackFibs(force: false);
    }

    private bool TrackFib(string key, float value, string currency) => FirebaseAnalyticsWrapper.TrackEvent(
        service, key, [new(IEventAnalytics.ValueParameter, (double)value), new(IEventAnalytics.CurrencyParameter, currency)]);

    public static class PrefsKeys
    {
        public const string FIREBASE_FIB_SENT = "FIREBASE_FIB_SENT";
    }

    private readonly record struct FibData(string Key, float Value, string Currency);
}
