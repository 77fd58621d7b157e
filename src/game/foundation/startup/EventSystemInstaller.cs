namespace _vorn.UI;

/// <summary>Binds the event system that hands the pointer to the user interface of every scene.</summary>
public sealed class EventSystemInstaller(EventSystemInstaller.Config config) : IInstaller
{
    public void InstallBindings(Binder binder) => binder.BindComponent(config.EventSystemTemplate());

    public sealed record Config(Func<UIEventSystem> EventSystemTemplate);
}
