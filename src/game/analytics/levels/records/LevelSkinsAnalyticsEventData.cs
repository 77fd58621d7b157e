using Soltrane.Analytics;

namespace _vorn.Analytics;

/// <summary>The skins that the player wears in a battle.</summary>
public sealed class LevelSkinsAnalyticsEventData(string? building, string? fighter, string? color)
    : BaseAnalyticsEventData, ISerializedAnalyticsEventData
{
    public const string PREFS_KEY = "level_skins";

    private readonly string? _building = building;
    private readonly string? _fighter = fighter;
    private readonly string? _color = color;

    public string? Building => _building;

    public string? Fighter => _fighter;

    public string? Color => _color;

    public override void GetData(Dictionary<string, object?> data)
    {
        data["skin_building"] = _building;
        data["skin_fighter"] = _fighter;
        data["skin_color"] = _color;
    }
}
