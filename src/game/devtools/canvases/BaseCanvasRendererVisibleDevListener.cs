namespace _project.DevTools;

/// <summary>Makes its object follow the canvases tool. On an object that it cannot hide, it disables itself.</summary>
public abstract class BaseCanvasRendererVisibleDevListener : SceneComponent
{
    private UICanvasesVisibleDevTool? _controller;

    protected abstract bool IsAvailable { get; }

    public void Construct(UICanvasesVisibleDevTool? controller) => _controller = controller;

    protected override void OnCreate() => Enabled &= IsAvailable;

    protected override void OnEnable()
    {
        if (_controller is null)
            return;

        _controller.VisibleStateChanged += ChangeVisibleState;
        ChangeVisibleState(_controller.IsVisible);
    }

    protected override void OnDisable() => _controller?.VisibleStateChanged -= ChangeVisibleState;

    protected abstract void ChangeVisibleState(bool isVisible);
}
