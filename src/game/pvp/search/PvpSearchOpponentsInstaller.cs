/*
 * Registers the controller by type, for the container to build, and the config as the instance
 * passed in.
 */
namespace _vorn.PVP;

/// <summary>Binds the choice of opponents.</summary>
sealed class PvpSearchOpponentsInstaller(PvpSearchOpponentsConfig config) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<PvpSearchOpponentsController>();
        binder.BindInstance(config);
    }
}
