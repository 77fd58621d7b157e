using _project.DevTools;
using _vorn.Gameplays;
using Nerovan.DevTools;

namespace Nerovan.LevelSystems;

/// <summary>
/// Steps through the campaign by islands, and moves the level number with them as winning their stages, or taking them
/// back, would, so that the title and what the number unlocks follow the map. A running battle is left, since its island
/// goes.
/// </summary>
public sealed class LevelSystemDevTool(
    DevToolController? controller,
    LevelSystem levelSystem,
    LevelController levelController,
    GameplayDataController gameplayData,
    GameplayStateController state,
    EventUIDispatcher uiDispatcher) : BaseDevTool(controller, TAB, "LevelSystem")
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
        Reload();
    }

    private void Previous()
    {
        CampaignProgress.BackIsland(gameplayData, levelSystem, Stage, StagesOf);
        Reload();
    }

    private void Reload()
    {
        if (state.IsGameStarted)
            uiDispatcher.Raise(GameplayUIHandler.UIFlowKeys.BREAK);
        levelSystem.ReloadCurrent();
    }
}
