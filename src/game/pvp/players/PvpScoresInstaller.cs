namespace _vorn.PVP;

/// <summary>Binds the competitive score.</summary>
sealed class PvpScoresInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<PvpPlayerScoreController>();
}
