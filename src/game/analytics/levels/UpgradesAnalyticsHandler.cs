using _vorn.Analytics.Events;

namespace _vorn.Analytics;

/// <summary>Describes the strength that the player's upgrades give.</summary>
public sealed class UpgradesAnalyticsHandler(MetaController metaController)
{
    public bool TryGetData(out LevelUpgradesEventData data)
    {
        data = new(metaController.GetStartPopulation(PlayerType.Player), metaController.GetPopulationRate(PlayerType.Player));
        return true;
    }
}
