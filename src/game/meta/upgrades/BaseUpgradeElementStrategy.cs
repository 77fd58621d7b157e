/*
 * Passes the level, price and purchase of one upgrade on to the MetaController under a fixed
 * upgrade type, and leaves the present and next values to subclasses, since each reads a different
 * figure.
 */
using _vorn.SkinSystem;

namespace _vorn.Meta.UpgradeElements;

/// <summary>An upgrade whose level and price the balance service keeps.</summary>
public abstract class BaseUpgradeElementStrategy(MetaController meta, EUpgradeType upgradeType) : IUpgradeElementStrategy
{
    public EUpgradeType UpgradeType { get; } = upgradeType;

    protected MetaController Meta { get; } = meta;

    public int GetLevel() => Meta.GetLevel(UpgradeType);

    public float GetCost() => Meta.GetUpgradeCost(UpgradeType);

    public abstract float GetCurrentValue();

    public abstract float GetNextValue();

    public void Increase(ECostType usedCostType) => Meta.Increase(UpgradeType, usedCostType);
}
