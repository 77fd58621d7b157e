using Soltrane.Analytics;

namespace Soltrane.Gameplays.Analytics;

/// <summary>Where a battle of the main mode stands in the campaign.</summary>
public sealed class LevelAnalyticsEventData(int locationNumber, int levelCount, int levelLoop, int levelDiff)
    : BaseAnalyticsEventData, ISerializedAnalyticsEventData
{
    public const string PREFS_KEY = "level";

    private readonly int _locationNumber = locationNumber;
    private readonly int _levelCount = levelCount;
    private readonly int _levelLoop = levelLoop;
    private readonly int _levelDiff = levelDiff;

    public int LocationNumber => _locationNumber;

    public int LevelCount => _levelCount;

    public int LevelLoop => _levelLoop;

    public int LevelDiff => _levelDiff;

    public override void GetData(Dictionary<string, object?> data)
    {
        data["location_number"] = _locationNumber;
        data["level_count"] = _levelCount;
        data["level_loop"] = _levelLoop;
        data["level_diff"] = _levelDiff;
    }
}
