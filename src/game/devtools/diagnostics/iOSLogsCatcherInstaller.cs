namespace _project.DevTools;

/// <summary>Binds the hook on the log in developer mode, and nothing otherwise.</summary>
public sealed class iOSLogsCatcherInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        if (App.IsDeveloperMode)
            binder.Bind<iOSLogsCatcher>();
    }
}
