/*
 * Draws a check box that sets Enabled on the tutorial component; without a tutorial the tool never
 * joins the panel.
 */
using Nerovan.DevTools;

namespace _project.DevTools;

/// <summary>Switches the first level's pointing hand off and on.</summary>
public sealed class TutorVisualDevTool(DevToolController? controller, SimpleTutorial? simpleTutorial)
    : BaseDevTool(controller, DevTabs.Visual, "Tutor")
{
    private readonly SimpleTutorial? _simpleTutorial = simpleTutorial;
    private bool _isVisible;

    protected override bool IsAvailable => _simpleTutorial is not null && base.IsAvailable;

    public override void Initialize()
    {
        base.Initialize();
        // Starts ticked only if the tutorial exists and its object is active at this moment.
        _isVisible = _simpleTutorial is { Object.IsActive: true };
    }

    protected override void DrawGUI() => ComponentToggle("Show tutor hand", ref _isVisible, _simpleTutorial);
}
