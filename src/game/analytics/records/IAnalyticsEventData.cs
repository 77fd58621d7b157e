namespace Soltrane.Analytics;

/// <summary>A record that contributes parameters to an event.</summary>
public interface IAnalyticsEventData
{
    /// <summary>Sets the record's keys to strings, numbers or bools.</summary>
    void GetData(Dictionary<string, object?> data);
}

/// <summary>A record that <see cref="AnalyticsEventsDataSaver"/> can store. Its fields' names are the stored format.</summary>
public interface ISerializedAnalyticsEventData;
