using Nerovan.Bots;

namespace _vorn.Meta;

/// <summary>Puts the balance service in the scene.</summary>
sealed class BalanceInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.BindComponent(new MetaController(App.Content.Get<MetaConfig>(), App.Content.Get<BotsMetaConfigs>()));
        binder.BindComponent(new Economy());
    }
}
