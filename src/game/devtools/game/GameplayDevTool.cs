using _project.DevTools;
using Nerovan.DevTools;

namespace _vorn.Gameplays;

/// <summary>Decides the running battle, or calls the airdrop.</summary>
public sealed class GameplayDevTool(
    DevToolController? controller,
    GameplayStateController state,
    GameplayCompleteHandler completeHandler,
    FightersReinforcement reinforcement) : BaseDevTool(controller, DevTabs.Game, "Gameplay")
{
    protected override void DrawGUI()
    {
        // A result outside a battle, or under the airdrop's popup, would count without a screen to lead on from it.
        var isRunning = state.IsGameStarted && Time.Scale > 0;
        Buttons(isRunning, ("Win", completeHandler.Win), ("Lose", completeHandler.Lose));
        Gui.Label("Reinforcement:");
        Buttons(isRunning, ("Try", () => reinforcement.TryCallReinforcement()), ("Force", reinforcement.Call));
    }
}
