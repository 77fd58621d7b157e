namespace Nerovan.Bots;

/// <summary>Puts the roster of computer opponents in the game scene.</summary>
public sealed class BotsInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.BindComponent(new BotsInitializator(App.Content.Get<BotsConfig>()));
}
