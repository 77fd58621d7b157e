/*
 * Registers one stop method for each ending event in Initialize, so until that has run, raising
 * Win, Lose or Break does not stop the battle.
 */
namespace _vorn.Gameplays;

/// <summary>Turns the flow events that end a battle into a stop.</summary>
public sealed class GameplayUIHandler(GameplayStateController gameplayStateController, EventUIDispatcher uiDispatcher)
    : IInitializable
{
    public void Initialize()
    {
        uiDispatcher.AddHandler(UIFlowKeys.WIN, gameplayStateController.StopWithWin);
        uiDispatcher.AddHandler(UIFlowKeys.LOSE, gameplayStateController.StopWithLose);
        uiDispatcher.AddHandler(UIFlowKeys.BREAK, gameplayStateController.StopWithBreak);
    }

    /// <summary>
    /// GameplayCompleteHandler and GameplayController alias these constants, so a changed text
    /// reaches them too.
    /// </summary>
    public static class UIFlowKeys
    {
        public const string STARTED = "Started";
        public const string WIN = "Win";
        public const string LOSE = "Lose";
        public const string BREAK = "Break";
    }
}
