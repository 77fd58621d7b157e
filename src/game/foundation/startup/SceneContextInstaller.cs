namespace _project;

/// <summary>Binds the routine host that ends with the game scene.</summary>
public sealed class SceneContextInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.BindComponent(new SceneRoutinesRunner());
}
