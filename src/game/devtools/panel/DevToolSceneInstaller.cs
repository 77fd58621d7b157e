namespace Nerovan.DevTools;

/// <summary>Binds the developer panel and its APP tools in developer mode, and nothing otherwise.</summary>
public sealed class DevToolSceneInstaller(DevToolConfig config) : IInstaller
{
    private readonly DevToolConfig _config = config;

    public void InstallBindings(Binder binder)
    {
        if (!App.IsDeveloperMode)
            return;

        binder.Bind<DevToolController>(_config, new DevToolModel(), binder.BindComponent(new DevToolView()));
        if (_config.AppDataDevTool)
            binder.Bind<AppDataDevTool>();
        if (_config.AppScenesDevTool)
            binder.Bind<AppScenesDevTool>();
    }
}
