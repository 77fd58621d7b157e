/*
 * Registers what the simulated opponents need, with the two config assets as instances for the
 * simulator and the emotions controller. The latter also needs PvpEmoticonsController, which
 * PvpEmoticonsInstaller binds, so both installers must run.
 */
namespace _vorn.PVP;

/// <summary>Binds the simulated opponents: their database, their games and their emotions.</summary>
sealed class PvpEnemiesInstaller(PvpEnemiesGamesSimulatorConfig simulatorConfig, PvpEnemiesEmotionsConfig emotionsConfig)
    : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<PvpEnemiesController>();
        binder.Bind<PvpEnemiesDataController>();
        binder.BindComponent(new PvpEnemiesPauseSaver());
        binder.Bind<PvpEnemiesGameResultHandler>();
        binder.Bind<PvpEnemiesGameDataController>();
        binder.Bind<PvpEnemiesGamesSimulator>();
        binder.BindInstance(simulatorConfig);
        binder.Bind<PvpActiveEnemiesStatesHandler>();
        binder.Bind<PvpActiveEnemiesController>();
        binder.Bind<PvpEnemiesEmotionsController>();
        binder.BindInstance(emotionsConfig);
    }
}
