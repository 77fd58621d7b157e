using Nerovan.DevTools;

namespace _project.DevTools;

/// <summary>Shows or hides every canvas that carries a listener, which leaves the bare map.</summary>
public sealed class UICanvasesVisibleDevTool(DevToolController? controller)
    : BaseDevTool(controller, DevTabs.Visual, "Canvases", isShowVisualToggle: true)
{
    public event Action<bool>? VisibleStateChanged;

    public bool IsVisible { get; private set; } = true;

    protected override void DrawGUI() => Buttons(("SHOW", () => SetVisible(true)), ("HIDE", () => SetVisible(false)));

    private void SetVisible(bool isVisible)
    {
        IsVisible = isVisible;
        VisibleStateChanged?.Invoke(isVisible);
    }
}
