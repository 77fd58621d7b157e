namespace Soltrane.Analytics;

/// <summary>A record that <see cref="AnalyticsEventsDataSaver"/> can store. Its fields' names are the stored format.</summary>
public interface ISerializedAnalyticsEventData;
