namespace _vorn.Meta.UpgradeElements;

/// <summary>What an hour away from the game pays.</summary>
public sealed class OfflineUpgradeElementStrategy(MetaController meta) : BaseUpgradeElementStrategy(meta, EUpgradeType.Offline)
{
    public override float GetCurrentValue() => Meta.GetOfflineEarning();

    public override float GetNextValue() => Meta.GetNextOfflineEarning();
}
