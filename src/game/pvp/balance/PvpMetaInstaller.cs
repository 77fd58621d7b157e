/*
 * Registers the balance controller by type and its two configuration assets as ready instances, so
 * that the controller can receive them.
 */
namespace _vorn.PVP;

/// <summary>Binds the balance of competitive matches.</summary>
sealed class PvpMetaInstaller(PvpRewardsMetaConfigs rewardsConfig, PvpBotsMetaConfigs botsConfig) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<PvpMetaController>();
        binder.BindInstance(rewardsConfig);
        binder.BindInstance(botsConfig);
    }
}
