namespace Soltrane.Analytics;

/// <summary>A step in a level, with how much of the level is done, in percent.</summary>
public sealed class Dev2DevLevelProgressionAnalyticsEventData(string action, int progression) : BaseAnalyticsEventData
{
    public readonly string Action = action;
    public readonly int Progression = progression;

    public override void GetData(Dictionary<string, object?> data)
    {
        data[AnalyticsKeys.action] = Action;
        data[AnalyticsKeys.progression] = Progression;
    }

    public static class AnalyticsKeys
    {
        public const string action = "action";
        public const string progression = "progression";
    }
}
