namespace Nerovan.DevTools;

/// <summary>In developer mode, binds what watches the whole run, so that start-up and reloads are seen too.</summary>
public sealed class DiagnosticsInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        if (!App.IsDeveloperMode)
            return;

        binder.BindComponent(new LogConsole());
        binder.BindComponent(new PerformanceMonitor());
    }
}
