namespace _vorn.Meta.UpgradeElements;

/// <summary>The garrison that the player's buildings start with.</summary>
public sealed class StartUpgradeElementStrategy(MetaController meta) : BaseUpgradeElementStrategy(meta, EUpgradeType.Start)
{
    public override float GetCurrentValue() => Meta.GetStartPopulation(PlayerType.Player);

    public override float GetNextValue() => Meta.GetNextStartPopulation(PlayerType.Player);
}
