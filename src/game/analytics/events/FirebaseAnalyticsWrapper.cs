/*
 * Passes game events on to the event service, provided that its initializer has reported success.
 * The instance methods check that gate first and then go through the static TrackEvent, where
 * ServiceCall.Try turns an exception into log entries and a false result. FirebaseFibsTracker
 * calls the static method directly, which has no gate, so that class has to wait for the start
 * itself. Records are merged into one parameter array before the call.
 */
using Soltrane.SDK;
using Parameter = System.Collections.Generic.KeyValuePair<string, object?>;

namespace Soltrane.Analytics;

/// <summary>The adapter of the <see cref="IEventAnalytics"/> service: events, and advertising revenue as purchases.</summary>
public sealed class FirebaseAnalyticsWrapper(FirebaseInitializer? initializer, IEventAnalytics service) : BaseAnalyticsWrapper
{
    private const string EventDropped = "FirebaseAnalyticsWrapper->TrackEvent->Firebase was not initialized";

    public override EAnalytic Analytic => EAnalytic.FIREBASE;

    /// <summary>
    /// A missing initializer counts as not started: null compared with true gives false, and events
    /// are dropped with a warning.
    /// </summary>
    public bool IsInitializedSucceed => initializer?.IsInitializedSuccess == true;

    /// <summary>Sends an event and says whether the service took it.</summary>
    public static bool TrackEvent(IEventAnalytics service, string eventName, Parameter[] parameters) => ServiceCall.Try(
        () => service.LogEvent(eventName, parameters), message => $"FirebaseAnalyticsWrapper->TrackEvent: [{message}]");

    public override void TrackEvent(string eventName) => TrackEvent(eventName, []);

    public override void TrackEvent(string eventName, IAnalyticsEventData?[] eventData)
    {
        if (ServiceCall.Passes(IsInitializedSucceed, EventDropped))
            TrackEvent(service, eventName, ConvertDataToParameters(eventData));
    }

    public override void TrackAdvRevenue(AdRevenueAnalyticsEventData eventData, IAnalyticsEventData?[] advancedEventData)
    {
        if (!ServiceCall.Passes(IsInitializedSucceed, "FirebaseAnalyticsWrapper->TrackAdvRevenue->Firebase was not initialized"))
            return;

        TrackEvent(service, IEventAnalytics.PurchaseEvent,
        [
            new("adUnitIdentifier", eventData.AdUnitIdentifier),
            new("networkName", eventData.NetworkName),
            new(IEventAnalytics.ValueParameter, (double)eventData.Revenue),
            new(IEventAnalytics.CurrencyParameter, eventData.Currency),
            new(IEventAnalytics.LocationParameter, eventData.Location),
            new(IEventAnalytics.AdPlatformParameter, eventData.Mediator),
            new(IEventAnalytics.AdSourceParameter, eventData.NetworkName),
            new(IEventAnalytics.AdFormatParameter, eventData.AdType.ToLowerInvariant()),
        ]);
    }

    internal static Parameter[] ConvertDataToParameters(IAnalyticsEventData?[] eventData)
    {
        using var parameters = new PooledParameters(eventData);
        // Entries with an empty key or a null value are left out. The spread runs the query into
        // an array here, before the using statement disposes the pooled parameters that it reads.
        return [.. parameters.Data
            .Where(entry => entry is { Key: not "", Value: not null })
            .Select(entry => CreateParameter(entry.Key, entry.Value))];
    }

    /// <summary>
    /// Listed integer types become long and float becomes double, so 5 is sent as 5L. Everything
    /// else becomes culture-independent text: true is sent as "True", and a decimal 1.5 as "1.5".
    /// </summary>
    private static Parameter CreateParameter(string key, object? value) => new(key, value switch
    {
        sbyte or byte or short or int or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        float or double => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    });
}
