using _project.DevTools;

namespace Nerovan.DevTools;

/// <summary>Starts over from the loading scene, or builds the active scene anew. The project context lives on.</summary>
public sealed class AppScenesDevTool(DevToolController controller) : BaseDevTool(controller, DevTabs.App, "SCENES")
{
    private readonly SceneManager _scenes = Engine.Current.Scenes;

    protected override void DrawGUI() =>
        Buttons(("Reload App", () => _scenes.LoadAlone(0)), ("Reload Scene", () => _scenes.LoadAlone(_scenes.ActiveBuildIndex)));
}
