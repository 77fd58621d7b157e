namespace Vorn.Platform;

/// <summary>A tree of objects with the container that serves it. Both end together.</summary>
public sealed class Scene
{
    /// <summary>The build index of the project context, the scene that lives for the whole run.</summary>
    public const int ProjectIndex = -1;

    internal Scene(int buildIndex, IInstaller installer, Container? parent)
    {
        BuildIndex = buildIndex;
        Root = new SceneObject(installer.GetType().Name);
        Container = new Container(installer.InstallBindings, Root, parent);
    }

    public int BuildIndex { get; }

    public SceneObject Root { get; }

    public Container Container { get; }

    internal void Begin()
    {
        Container.CreateServices();
        Root.Enter(this);
        Container.Initialize();
    }

    internal void End()
    {
        Container.Dispose();
        Root.Destroy();
    }
}
