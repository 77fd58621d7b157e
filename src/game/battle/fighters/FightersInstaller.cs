/*
 * Registers the spawner with the configured template, the skin setter, and a movement system whose
 * Construct takes that spawner.
 */
namespace _vorn.Fighters;

/// <summary>Binds what makes, dresses and moves fighters.</summary>
public sealed class FightersInstaller(FightersInstaller.Config config) : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Bind<FightersSpawner>(config.Template);
        binder.Bind<FighterSkinSetter>();
        binder.BindComponent(new FighterMovementSystem());
    }

    public sealed record Config(FighterTemplate Template);
}
