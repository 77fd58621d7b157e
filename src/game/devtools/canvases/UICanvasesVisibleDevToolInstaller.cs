namespace _project.DevTools;

/// <summary>Binds the canvases tool. It exists without a panel too, because its listeners ask it for their state.</summary>
public sealed class UICanvasesVisibleDevToolInstaller : IInstaller
{
    public void InstallBindings(Binder binder) => binder.Bind<UICanvasesVisibleDevTool>();
}
