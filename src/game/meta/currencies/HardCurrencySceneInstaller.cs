/*
 * Registers HardCurrencyManager with the container, so that scene components can receive it.
 */
namespace _vorn.Currencies;

/// <summary>Binds the hard-currency gate.</summary>
sealed class HardCurrencySceneInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<HardCurrencyManager>();
}
