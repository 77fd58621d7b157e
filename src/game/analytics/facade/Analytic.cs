/*
 * Static entry point that hands each call to the adapters chosen by a mask. The constructor stores
 * the new object in a run-local field, and the static methods reach the adapters through it, so it
 * must be built before the first event. Select does the filtering for all three operations.
 */
namespace Soltrane.Analytics;

/// <summary>The way to all analytics services: a call goes to every adapter in its mask, in the order of binding.</summary>
public sealed class Analytic
{
    private static readonly RunLocal<Analytic?> _instance = new(() => null);

    private readonly IAnalyticsWrapper[] _wrappers;

    public Analytic(IAnalyticsWrapper[] wrappers)
    {
        _wrappers = wrappers;
        _instance.Value = this;
    }

    /// <summary>Of two records that set the same key the later wins. Null records add nothing.</summary>
    public static void TrackEvent(string eventName, EAnalytic analytics, params IAnalyticsEventData?[]? eventData)
    {
        foreach (var wrapper in Select(analytics, nameof(TrackEvent)))
        {
            // No records, whether null or an empty array, leads to the overload without data, so
            // an adapter has to support both.
            if (eventData is null or [])
                wrapper.TrackEvent(eventName);
            else
                wrapper.TrackEvent(eventName, eventData);
        }
    }

    public static void TrackAdvRevenue(
        AdRevenueAnalyticsEventData eventData, EAnalytic analytics, params IAnalyticsEventData?[] advancedEventData)
    {
        foreach (var wrapper in Select(analytics, nameof(TrackAdvRevenue)))
            wrapper.TrackAdvRevenue(eventData, advancedEventData);
    }

    public static void FlushBuffer(EAnalytic analytics)
    {
        Log.Info("Analytic->FlushBuffer");
        foreach (var wrapper in Select(analytics, nameof(FlushBuffer)))
            wrapper.FlushBuffer();
    }

    /// <summary>
    /// True when the analytic has no bit outside the mask. With mask 12, FIREBASE gives 8 &amp; ~12
    /// = 0 and is in, while DEV2DEV gives 32 and is out.
    /// </summary>
    public static bool IsAnalyticInMask(EAnalytic analytics, EAnalytic analytic) => (analytic & ~analytics) == 0;

    private static IEnumerable<IAnalyticsWrapper> Select(EAnalytic analytics, string operation)
    {
        if (_instance.Value is { } instance)
            return instance._wrappers.Where(wrapper => IsAnalyticInMask(analytics, wrapper.Analytic));

        // Without an instance the call is logged and lost, and the caller's loop runs over nothing
        // instead of failing.
        Log.Exception(new InvalidOperationException($"Analytic->{operation}: _instance doesn't exist"));
        return [];
    }
}
