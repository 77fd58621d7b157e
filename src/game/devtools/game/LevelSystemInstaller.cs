namespace Nerovan.LevelSystems;

/// <summary>Binds the campaign's developer tool.</summary>
public sealed class LevelSystemInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<LevelSystemDevTool>();
}
