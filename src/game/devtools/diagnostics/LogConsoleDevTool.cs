using _project.DevTools;

namespace Nerovan.DevTools;

/// <summary>Opens the log console.</summary>
public sealed class LogConsoleDevTool(DevToolController? controller, LogConsole console)
    : BaseDevTool(controller, DevTabs.Tools, "CONSOLE")
{
    protected override void DrawGUI() => Buttons(("Show", console.Show));
}
