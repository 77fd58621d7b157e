using _project.DevTools;

namespace Nerovan.DevTools;

/// <summary>Switches the performance monitor on and off and through its modes.</summary>
public sealed class PerformanceMonitorDevTool(DevToolController? controller, PerformanceMonitor monitor)
    : BaseDevTool(controller, DevTabs.Tools, "PERFORMANCE")
{
    protected override void DrawGUI() => Buttons(("Active", monitor.ToggleActive), ("Modes", monitor.NextMode));
}
