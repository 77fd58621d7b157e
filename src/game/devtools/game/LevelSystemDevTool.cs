using _project.DevTools;
using _vorn.Gameplays;
using Nerovan.DevTools;

namespace Nerovan.LevelSystems;

/// <summary>Steps through the campaign. A running battle is left, since its island goes.</summary>
public sealed class LevelSystemDevTool(
    DevToolController? controller,
    LevelSystem levelSystem,
    GameplayStateController state,
    EventUIDispatcher uiDispatcher) : BaseDevTool(controller, TAB, "LevelSystem")
{
    public const string TAB = DevTabs.Game;

    protected override void DrawGUI() => Buttons(("Next", Next), ("Prev", Previous), ("Reload", Reload));

    private void Next()
    {
        levelSystem.IncreaseLevelNum(out _);
        Reload();
    }

    private void Previous()
    {
        levelSystem.DecreaseLevelNum();
        Reload();
    }

    private void Reload()
    {
        if (state.IsGameStarted)
            uiDispatcher.Raise(GameplayUIHandler.UIFlowKeys.BREAK);
        levelSystem.ReloadCurrent();
    }
}
