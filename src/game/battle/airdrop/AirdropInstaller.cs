namespace _vorn.Gameplays;

/// <summary>Binds the airdrop, and the popup that the graph of screens puts in the scene for it.</summary>
sealed class AirdropInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindComponent(new FightersReinforcement());
        binder.BindFromScene<UIReinforcementView>();
    }
}
