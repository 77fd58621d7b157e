/*
 * Lets UIUpgradeElement show and raise an upgrade in the same way, whichever figure that upgrade
 * changes.
 */
using _vorn.SkinSystem;

namespace _vorn.Meta.UpgradeElements;

/// <summary>The logic behind one upgrade card.</summary>
public interface IUpgradeElementStrategy
{
    EUpgradeType UpgradeType { get; }

    int GetLevel();

    float GetCost();

    float GetCurrentValue();

    float GetNextValue();

    void Increase(ECostType usedCostType);
}
