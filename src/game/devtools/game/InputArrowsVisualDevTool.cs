/*
 * Draws a check box that sets Enabled on the arrow component; without an arrow the tool never
 * joins the panel.
 */
using Nerovan.DevTools;

namespace _project.DevTools;

/// <summary>Switches the aiming arrows off and on.</summary>
public sealed class InputArrowsVisualDevTool(DevToolController? controller, TargetArrow? targetArrow)
    : BaseDevTool(controller, DevTabs.Visual, "Arrows")
{
    private readonly TargetArrow? _targetArrow = targetArrow;
    private bool _isVisible;

    protected override bool IsAvailable => _targetArrow is not null && base.IsAvailable;

    public override void Initialize()
    {
        base.Initialize();
        // Starts ticked only if the arrow exists and its object is active at this moment.
        _isVisible = _targetArrow is { Object.IsActive: true };
    }

    protected override void DrawGUI() => ComponentToggle("Show input arrows", ref _isVisible, _targetArrow);
}
