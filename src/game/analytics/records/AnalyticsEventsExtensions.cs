using System.Diagnostics.CodeAnalysis;

namespace Soltrane.Analytics;

/// <summary>Helpers for records and their parameters.</summary>
public static class AnalyticsEventsExtensions
{
    public static void GetData(this IAnalyticsEventData?[] eventData, Dictionary<string, object?> data)
    {
        foreach (var record in eventData)
            record?.GetData(data);
    }

    public static bool TryGetEventData<T>(this IAnalyticsEventData?[] eventData, [NotNullWhen(true)] out T? data)
        where T : class, IAnalyticsEventData =>
        (data = eventData.OfType<T>().FirstOrDefault()) is not null;

    /// <summary>Sets a parameter that is left out when it is empty.</summary>
    public static void SetOptional(this Dictionary<string, object?> data, string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            data[key] = value;
    }

    /// <summary>Enumeration values are sent as their names in lower case.</summary>
    public static string ToParameter(this Enum value) => value.ToString().ToLowerInvariant();
}
