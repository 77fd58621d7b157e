using Soltrane.Analytics;

namespace _vorn.Analytics;

/// <summary>A battle's first opponent.</summary>
public sealed class LevelBotsAnalyticsEventData(int botLevel, string botName)
    : BaseAnalyticsEventData, ISerializedAnalyticsEventData
{
    public const string PREFS_KEY = "level_bots";

    private readonly int _botLevel = botLevel;
    private readonly string _botName = botName;

    public int BotLevel => _botLevel;

    public string BotName => _botName;

    public override void GetData(Dictionary<string, object?> data) => data["bot"] = _botName;
}
