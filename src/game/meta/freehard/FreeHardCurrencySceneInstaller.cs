namespace _vorn.Currencies;

/// <summary>Binds the free reward's timer, which alone sees its configuration and its stored data.</summary>
sealed class FreeHardCurrencySceneInstaller(FreeHardCurrencyConfig config) : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<FreeHardCurrencyManager>(config, new FreeHardCurrencyData());
}
