using Soltrane.Analytics;

namespace Soltrane.Gameplays.Analytics;

/// <summary>How a battle of the main mode ended.</summary>
public sealed class LevelResultAnalyticsEventData(
    string result, int progress, int duration, int continues,
    int zones, int units, IReadOnlyDictionary<string, float>? spends = null)
    : BaseAnalyticsEventData, ISerializedAnalyticsEventData, ILevelResult
{
    public const string PREFS_KEY = "level_result";

    private readonly string _result = result;
    private readonly int _progress = progress;
    private readonly int _duration = duration;
    private readonly int _continue = continues;
    private readonly int _zones = zones;
    private readonly int _units = units;
    private readonly Spend[] _spends = Spend.From(spends);

    public string Result => _result;

    public int Progress => _progress;

    public int Duration => _duration;

    /// <summary>1 when the airdrop was requested.</summary>
    public int Continue => _continue;

    public int Zones => _zones;

    public int Units => _units;

    public IReadOnlyList<Spend> Spends => _spends;

    public override void GetData(Dictionary<string, object?> data)
    {
        data["time"] = _duration;
        data["result"] = _result;
        data["continue"] = _continue;
        data["zones"] = _zones;
        data["units"] = _units;
    }
}
