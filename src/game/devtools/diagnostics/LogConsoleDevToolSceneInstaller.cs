namespace Nerovan.DevTools;

/// <summary>Binds the tool of the log console in developer mode, and nothing otherwise.</summary>
public sealed class LogConsoleDevToolSceneInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        if (App.IsDeveloperMode)
            binder.Bind<LogConsoleDevTool>();
    }
}
