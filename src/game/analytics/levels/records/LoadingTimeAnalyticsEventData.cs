using Soltrane.Analytics;

namespace _vorn.Gameplays.Analytics.Events;

/// <summary>How long something took to load. It is given in seconds and sent in milliseconds.</summary>
public sealed class LoadingTimeAnalyticsEventData(string action, float seconds, string? placement) : BaseAnalyticsEventData
{
    private readonly string _action = action;
    private readonly int _time = (int)MathF.Round(seconds * 1000);
    private readonly string? _placement = placement;

    public override void GetData(Dictionary<string, object?> data)
    {
        data[AnalyticsKeys.action] = _action;
        data[AnalyticsKeys.time] = _time;
        data.SetOptional(AnalyticsKeys.placement, _placement);
    }

    public static class AnalyticsKeys
    {
        public const string action = "action";
        public const string time = "time";
        public const string placement = "placement";
    }
}
