namespace Nerovan.DevTools;

/// <summary>Lets a tool, which is no component itself, follow the life of an object.</summary>
public sealed class DevToolObjectToolsStateChecker : SceneComponent
{
    public new event Action? Enabled;

    public event Action? Disabled;

    public event Action? Destroyed;

    protected override void OnEnable() => Enabled?.Invoke();

    protected override void OnDisable() => Disabled?.Invoke();

    protected override void OnDestroy() => Destroyed?.Invoke();
}
