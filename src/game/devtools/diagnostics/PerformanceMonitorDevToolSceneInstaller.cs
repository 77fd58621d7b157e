namespace Nerovan.DevTools;

/// <summary>Binds the tool of the performance monitor in developer mode, and nothing otherwise.</summary>
public sealed class PerformanceMonitorDevToolSceneInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        if (App.IsDeveloperMode)
            binder.Bind<PerformanceMonitorDevTool>();
    }
}
