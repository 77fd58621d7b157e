using _vorn.PVP;

namespace _vorn.Gameplays;

/// <summary>The referee. It only announces the result: the battle stops when that flow event is delivered.</summary>
public sealed class GameplayCompleteHandler(
    ForcesBalance forcesBalance,
    GameplayStateController gameplayStateController,
    EventUIDispatcher uiDispatcher,
    FightersReinforcement reinforcement,
    PvpController? pvpController) : ITickable
{
    public void Tick()
    {
        if (!gameplayStateController.IsGameStarted)
            return;

        if (!forcesBalance.IsAnyBotAlive())
            Win();
        else if (!forcesBalance.IsPlayerAlive(PlayerType.Player))
            OnPlayerGone();
    }

    public void Win() => uiDispatcher.Raise(UIFlowKeys.WIN);

    public void Lose() => uiDispatcher.Raise(UIFlowKeys.LOSE);

    /// <summary>The offer is repeated on every tick until it is answered; the graph ignores the repeats.</summary>
    private void OnPlayerGone()
    {
        if (reinforcement.IsCanBeCalled && pvpController is not { IsPvpLevel: true })
            reinforcement.TryCallReinforcement(OnReinforcementAnswered);
        else if (!reinforcement.IsOnSpawning)
            Lose();
    }

    private void OnReinforcementAnswered(bool isAccepted)
    {
        if (!isAccepted)
            Lose();
    }

    public static class UIFlowKeys
    {
        public const string WIN = GameplayUIHandler.UIFlowKeys.WIN;
        public const string LOSE = GameplayUIHandler.UIFlowKeys.LOSE;
    }
}
