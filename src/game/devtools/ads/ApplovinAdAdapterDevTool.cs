/*
 * Draws one row of two buttons in the Tools tab, each bound directly to a method of the mediation
 * object passed in.
 */
using _project.DevTools;
using Nerovan.DevTools;

namespace Nerovan.Advertisement;

/// <summary>Opens the two debuggers of the mediation service.</summary>
public sealed class ApplovinAdAdapterDevTool(DevToolController? devToolController, IAdMediation mediation)
    : BaseDevTool(devToolController, DevTabs.Tools, "MEDIATION")
{
    protected override void DrawGUI() =>
        Buttons(("MediationDebugger", mediation.ShowMediationDebugger), ("CreativeDebugger", mediation.ShowCreativeDebugger));
}
