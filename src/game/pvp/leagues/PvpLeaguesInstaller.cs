/*
 * Binds the leagues controller together with the config instance that its constructor takes.
 */
namespace _vorn.PVP;

/// <summary>Binds the leagues.</summary>
sealed class PvpLeaguesInstaller(PvpLeaguesConfig config) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<PvpLeaguesController>();
        binder.BindInstance(config);
    }
}
