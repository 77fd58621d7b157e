namespace Soltrane.Analytics;

/// <summary>A record that contributes parameters to an event.</summary>
public interface IAnalyticsEventData
{
    /// <summary>Sets the record's keys to strings, numbers or bools.</summary>
    void GetData(Dictionary<string, object?> data);
}
