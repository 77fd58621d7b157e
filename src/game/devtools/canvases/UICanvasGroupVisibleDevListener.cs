namespace _project.DevTools;

/// <summary>Hides an element, and all below it, by its alpha.</summary>
public sealed class UICanvasGroupVisibleDevListener : BaseCanvasRendererVisibleDevListener
{
    private UIElement? _canvasGroup;

    protected override bool IsAvailable => _canvasGroup is not null;

    protected override void OnCreate()
    {
        _canvasGroup = Object as UIElement;
        base.OnCreate();
    }

    protected override void ChangeVisibleState(bool isVisible) => _canvasGroup?.Alpha = isVisible ? 1 : 0;
}
