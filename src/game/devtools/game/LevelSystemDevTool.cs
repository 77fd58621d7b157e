using _project.DevTools;
using Nerovan.DevTools;

namespace Nerovan.LevelSystems;

/// <summary>Steps through the campaign.</summary>
public sealed class LevelSystemDevTool(DevToolController? controller, LevelSystem levelSystem)
    : BaseDevTool(controller, TAB, "LevelSystem")
{
    public const string TAB = DevTabs.Game;

    protected override void DrawGUI() => Buttons(("Next", Next), ("Prev", Previous), ("Reload", levelSystem.ReloadCurrent));

    private void Next()
    {
        levelSystem.IncreaseLevelNum(out _);
        levelSystem.ReloadCurrent();
    }

    private void Previous()
    {
        levelSystem.DecreaseLevelNum();
        levelSystem.ReloadCurrent();
    }
}
