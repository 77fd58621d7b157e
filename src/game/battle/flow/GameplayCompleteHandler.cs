namespace _vorn.Gameplays;

/// <summary>The referee. It only announces the result: the battle stops when that flow event is delivered.</summary>
public sealed class GameplayCompleteHandler(
    ForcesBalance forcesBalance,
    GameplayStateController gameplayStateController,
    EventUIDispatcher uiDispatcher) : ITickable
{
    public void Tick()
    {
        if (!gameplayStateController.IsGameStarted)
            return;

        if (!forcesBalance.IsAnyBotAlive())
            Win();
        else if (!forcesBalance.IsPlayerAlive(PlayerType.Player))
            Lose();
    }

    public void Win() => uiDispatcher.Raise(UIFlowKeys.WIN);

    public void Lose() => uiDispatcher.Raise(UIFlowKeys.LOSE);

    public static class UIFlowKeys
    {
        public const string WIN = GameplayUIHandler.UIFlowKeys.WIN;
        public const string LOSE = GameplayUIHandler.UIFlowKeys.LOSE;
    }
}
