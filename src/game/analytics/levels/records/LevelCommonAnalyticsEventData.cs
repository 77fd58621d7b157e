using Soltrane.Analytics;

namespace Soltrane.Gameplays.Analytics;

/// <summary>The level context: which battle was started last, in either mode. Many events carry it.</summary>
public sealed class LevelCommonAnalyticsEventData(string gameType, int levelNumber, string levelName, int levelTry)
    : BaseAnalyticsEventData, ISerializedAnalyticsEventData
{
    public const string PREFS_KEY = "level_common";

    private readonly string _gameType = gameType;
    private readonly int _levelNumber = levelNumber;
    private readonly string _levelName = levelName;
    private readonly int _levelTry = levelTry;

    public string GameType => _gameType;

    public int LevelNumber => _levelNumber;

    public string LevelName => _levelName;

    public int LevelTry => _levelTry;

    /// <summary>Null until the first battle of this installation has started.</summary>
    public static LevelCommonAnalyticsEventData? Load() =>
        AnalyticsEventsDataSaver.Find<LevelCommonAnalyticsEventData>(PREFS_KEY);

    public override void GetData(Dictionary<string, object?> data)
    {
        data["game_type"] = _gameType;
        data["level_number"] = _levelNumber;
        data["level_name"] = _levelName;
        data["level_try"] = _levelTry;
    }
}
