namespace Nerovan.Currency;

/// <summary>Puts the game's currencies in the scene.</summary>
public sealed class CurrencyInstaller : IInstaller
{
    public void InstallBindings(Binder binder) =>
        binder.BindComponent(new CurrencyManager([.. App.Content.All<CurrencyConfig>()]));
}
