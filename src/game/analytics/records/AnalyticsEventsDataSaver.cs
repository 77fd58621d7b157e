using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Soltrane.Analytics;

/// <summary>Keeps records in the stored settings, so that an event sent later, even after a restart, can carry them.</summary>
public static class AnalyticsEventsDataSaver
{
    /// <summary>A field stored twice leaves no way to tell which value was meant.</summary>
    private static readonly JsonSerializerOptions s_json =
        new() { TypeInfoResolver = new RecordFieldsResolver(), AllowDuplicateProperties = false };
    private static readonly RunLocal<Dictionary<string, WeakReference>> s_cachedEvents = new(() => []);

    /// <summary>Stores a record, or that there is none. When that fails, the previous one stays.</summary>
    public static bool TrySaveEventData(string dataKey, ISerializedAnalyticsEventData? eventData, bool save)
    {
        try
        {
            var json = eventData is null ? "" : JsonSerializer.Serialize(eventData, eventData.GetType(), s_json);
            StoredSettings.SetString(PrefsKey(dataKey), json);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            Log.Exception(exception);
            return false;
        }

        s_cachedEvents.Value[dataKey] = new WeakReference(eventData);
        if (save)
            SaveData();
        return true;
    }

    public static bool TryLoadEventData<T>(string dataKey, [NotNullWhen(true)] out T? eventData)
        where T : class, ISerializedAnalyticsEventData
    {
        eventData = s_cachedEvents.Value.GetValueOrDefault(dataKey)?.Target as T;
        if (eventData is not null || StoredSettings.GetString(PrefsKey(dataKey)) is not { Length: > 0 } json)
            return eventData is not null;

        try
        {
            eventData = JsonSerializer.Deserialize<T>(json, s_json);
            s_cachedEvents.Value[dataKey] = new WeakReference(eventData);
        }
        catch (JsonException exception)
        {
            Log.Error($"AnalyticsEventsDataSaver->TryLoadEventData->'{exception.Message}'");
            Log.Exception(exception);
        }

        return eventData is not null;
    }

    /// <summary>The stored record, or null when there is none.</summary>
    public static T? Find<T>(string dataKey) where T : class, ISerializedAnalyticsEventData =>
        TryLoadEventData(dataKey, out T? eventData) ? eventData : null;

    public static void SaveData() => StoredSettings.Flush();

    private static string PrefsKey(string dataKey) => $"{PrefsKeys.analytics_data}.{dataKey}";

    public static class PrefsKeys
    {
        public const string analytics_data = "analytics_event_data";
    }
}
