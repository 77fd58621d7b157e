/*
 * Gives adapters a default for each operation that logs a warning and sends nothing, so a mask may
 * name a service that lacks an operation.
 */
using System.Runtime.CompilerServices;

namespace Soltrane.Analytics;

/// <summary>An adapter that only warns. Each service overrides what it supports.</summary>
public abstract class BaseAnalyticsWrapper : IAnalyticsWrapper
{
    public abstract EAnalytic Analytic { get; }

    public virtual void TrackEvent(string eventName) => WarnNotImplemented();

    public virtual void TrackEvent(string eventName, IAnalyticsEventData?[] eventData) => WarnNotImplemented();

    public virtual void TrackAdvRevenue(AdRevenueAnalyticsEventData eventData, IAnalyticsEventData?[] advancedEventData) =>
        WarnNotImplemented();

    public virtual void FlushBuffer() => WarnNotImplemented();

    /// <summary>
    /// The compiler fills in the calling member's name, giving for example
    /// "FirebaseAnalyticsWrapper-&gt;FlushBuffer: Not implemented".
    /// </summary>
    private void WarnNotImplemented([CallerMemberName] string operation = "") =>
        Log.Warning($"{GetType().Name}->{operation}: Not implemented");
}
