/*
 * Binds the map chooser together with the config instance that its constructor takes.
 */
namespace _vorn.PVP;

/// <summary>Binds the competitive maps.</summary>
sealed class PvpLevelsInstaller(PvpLevelsConfigs config) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<PvpLevelsSystem>();
        binder.BindInstance(config);
    }
}
