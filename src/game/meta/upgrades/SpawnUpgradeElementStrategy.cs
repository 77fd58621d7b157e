/*
 * Reads the population rate of PlayerType.Player, now and one level on, while the base class
 * handles level, price and purchase.
 */
namespace _vorn.Meta.UpgradeElements;

/// <summary>How fast the player's garrisons grow.</summary>
public sealed class SpawnUpgradeElementStrategy(MetaController meta) : BaseUpgradeElementStrategy(meta, EUpgradeType.Spawn)
{
    public override float GetCurrentValue() => Meta.GetPopulationRate(PlayerType.Player);

    public override float GetNextValue() => Meta.GetNextPopulationRate(PlayerType.Player);
}
