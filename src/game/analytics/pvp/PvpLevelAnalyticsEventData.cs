/*
 * Keeps the difficulty from the start of a match, so that the finish event can send it too.
 */
using Soltrane.Analytics;

namespace _vorn.PVP.Analytics;

/// <summary>How hard a competitive match is.</summary>
public sealed class PvpLevelAnalyticsEventData(int levelDiff) : BaseAnalyticsEventData, ISerializedAnalyticsEventData
{
    /// <summary>
    /// The saver adds its prefix, which makes the full key "analytics_event_data.pvp_level".
    /// </summary>
    public const string PREFS_KEY = "pvp_level";

    private readonly int _levelDiff = levelDiff;

    public int LevelDiff => _levelDiff;

    public override void GetData(Dictionary<string, object?> data) => data["level_diff"] = _levelDiff;
}
