using _project.DevTools;
using _vorn.Gameplays;
using _vorn.PVP;
using Nerovan.DevTools;

namespace Nerovan.LevelSystems;

/// <summary>
/// Steps through the campaign by islands, and moves the level number with them as winning their stages, or taking them
/// back, would, so that the title and what the number opens and closes follow the map at once. A running battle is left,
/// since its island goes.
/// </summary>
public sealed class LevelSystemDevTool(
    DevToolController? controller,
    LevelSystem levelSystem,
    LevelController levelController,
    GameplayDataController gameplayData,
    GameplayStateController state,
    EventUIDispatcher uiDispatcher,
    UIFirstLevelHandler? firstLevel,
    PvpController? pvp) : BaseDevTool(controller, TAB, "LevelSystem")
{
    public const string TAB = DevTabs.Game;

    /// <summary>The stage played on the island that is shown; the stored one may lie outside it.</summary>
    private int Stage => levelController.CurrentLevel?.CurrentStageIndex ?? 0;

    protected override void DrawGUI() => Buttons(("Next", Next), ("Prev", Previous), ("Reload", Reload));

    private static int StagesOf(Level level) =>
        level.LevelObjectReference is { } template ? App.Content.Get<LevelTemplate>(template.Id).Stages.Count : 1;

    private void Next()
    {
        var stages = levelController.CurrentLevel?.StagesCount ?? 1;
        CampaignProgress.SkipIsland(gameplayData, levelSystem, Stage, stages);
        Stepped();
    }

    private void Previous()
    {
        CampaignProgress.BackIsland(gameplayData, levelSystem, Stage, StagesOf);
        Stepped();
    }

    /// <summary>
    /// Play only ever climbs, and on its own time: an open league stays open, and the first level's simplifications are
    /// switched on a return to the menu. A step goes either way and stays in the menu, so it has both judged again.
    /// </summary>
    private void Stepped()
    {
        pvp?.CheckAvailableState(force: true);
        firstLevel?.Switch();
        Reload();
    }

    private void Reload()
    {
        if (state.IsGameStarted)
            uiDispatcher.Raise(GameplayUIHandler.UIFlowKeys.BREAK);
        levelSystem.ReloadCurrent();
    }
}
