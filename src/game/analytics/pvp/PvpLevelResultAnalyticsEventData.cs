/*
 * Holds how a match ended, in private fields that are also the stored form, and offers them to the
 * progression report as an ILevelResult. GetData sends four of the values, while the progress and
 * the spends can be read only through their properties.
 */
using Soltrane.Analytics;
using Soltrane.Gameplays.Analytics;

namespace _vorn.PVP.Analytics;

/// <summary>How a competitive match ended.</summary>
public sealed class PvpLevelResultAnalyticsEventData(
    string result, int progress, int duration, int zones, int units, IReadOnlyDictionary<string, float>? spends = null)
    : BaseAnalyticsEventData, ISerializedAnalyticsEventData, ILevelResult
{
    public const string PREFS_KEY = "pvp_level_result";

    private readonly string _result = result;
    private readonly int _progress = progress;
    private readonly int _duration = duration;
    private readonly int _zones = zones;
    private readonly int _units = units;
    /// <summary>
    /// Runs only for a newly made record. Loading bypasses the constructor and fills the array from
    /// the JSON.
    /// </summary>
    private readonly Spend[] _spends = Spend.From(spends);

    public string Result => _result;

    public int Progress => _progress;

    public int Duration => _duration;

    public int Zones => _zones;

    public int Units => _units;

    public IReadOnlyList<Spend> Spends => _spends;

    public override void GetData(Dictionary<string, object?> data)
    {
        // The duration goes out as "time", unlike its stored name, "_duration".
        data["time"] = _duration;
        data["result"] = _result;
        data["zones"] = _zones;
        data["units"] = _units;
    }
}
