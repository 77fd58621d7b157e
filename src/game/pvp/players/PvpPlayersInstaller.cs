/*
 * Binds the two config assets as the instances handed in and the rest by type; the names generator
 * and the rewards controller take those configs in their constructors, so both bindings must stay.
 */
namespace _vorn.PVP;

/// <summary>Binds the player's profile, league, place and league rewards, and the nicknames.</summary>
sealed class PvpPlayersInstaller(PvpPlayersNamesConfig namesConfig, PvpPlayerRewardsConfig rewardsConfig) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<PvpPlayerDataController>();
        binder.Bind<PvpPlayerLeagueController>();
        binder.Bind<PvpPlayerLeaderboardController>();
        binder.Bind<PvpPlayersNamesGenerator>();
        binder.BindInstance(namesConfig);
        binder.Bind<PvpPlayerRewardsController>();
        binder.BindInstance(rewardsConfig);
        binder.Bind<PvpPlayerRewardsData>();
    }
}
