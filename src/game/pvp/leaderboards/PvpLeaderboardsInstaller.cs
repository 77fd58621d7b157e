/*
 * Has the container build the table controller, and gives it the config as a ready instance.
 */
namespace _vorn.PVP;

/// <summary>Binds the league tables.</summary>
sealed class PvpLeaderboardsInstaller(PvpLeaderboardsConfig config) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<PvpLeaderboardController>();
        binder.BindInstance(config);
    }
}
