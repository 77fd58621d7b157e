using Soltrane.Analytics;

namespace _vorn.Analytics.Events;

/// <summary>The strength with which the player enters a battle.</summary>
public sealed class LevelUpgradesEventData(float startPopulation, float populationRate)
    : BaseAnalyticsEventData, ISerializedAnalyticsEventData
{
    public const string PREFS_KEY = "level_upgrades";

    private readonly float _startPopulation = startPopulation;
    private readonly float _populationRate = populationRate;

    public float StartPopulation => _startPopulation;

    public float PopulationRate => _populationRate;

    public override void GetData(Dictionary<string, object?> data)
    {
        data["upgrade_start"] = _startPopulation;
        data["upgrade_spawn"] = _populationRate;
    }
}
