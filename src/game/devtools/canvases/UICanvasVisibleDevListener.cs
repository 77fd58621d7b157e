/*
 * Passes the visibility announced by the canvases tool to the canvas it is attached to.
 */
namespace _project.DevTools;

/// <summary>Hides a canvas by disabling it.</summary>
public sealed class UICanvasVisibleDevListener : BaseCanvasRendererVisibleDevListener
{
    private Canvas? _canvas;

    protected override bool IsAvailable => _canvas is not null;

    protected override void OnCreate()
    {
        // Must precede the base call, which disables the listener if IsAvailable is false.
        _canvas = Object as Canvas;
        base.OnCreate();
    }

    protected override void ChangeVisibleState(bool isVisible) => _canvas?.Enabled = isVisible;
}
