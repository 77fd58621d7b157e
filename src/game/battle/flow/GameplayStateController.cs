using _project;

namespace _vorn.Gameplays;

/// <summary>Knows whether a battle runs, and tells the whole game when one starts and stops.</summary>
public sealed class GameplayStateController(IRoutinesRunner routinesRunner)
{
    private Routine? _pendingStart;
    private bool _isGameStarted;

    public event Action? GamePreStarted;

    public event Action? GameStarted;

    public event Action<StopType>? GameStopped;

    public bool IsGameStarted => _isGameStarted;

    /// <summary>Starts a battle after two delays, in seconds of game time. It replaces a start that is still pending.</summary>
    public void StartGame(float preStartDelay, float startDelay)
    {
        routinesRunner.StopRoutine(_pendingStart);
        _pendingStart = routinesRunner.StartRoutine(Start(preStartDelay, startDelay));
    }

    /// <summary>Also cancels a pending start, which would otherwise begin a battle behind the menu.</summary>
    public void StopGame(StopType stopType)
    {
        routinesRunner.StopRoutine(_pendingStart);
        _isGameStarted = false;
        GameStopped?.Invoke(stopType);
    }

    public void StopWithWin() => StopGame(StopType.Win);

    public void StopWithLose() => StopGame(StopType.Lose);

    public void StopWithBreak() => StopGame(StopType.Leave);

    private IEnumerator<Wait> Start(float preStartDelay, float startDelay)
    {
        yield return Wait.Seconds(preStartDelay);
        GamePreStarted?.Invoke();
        yield return Wait.Seconds(startDelay);
        _isGameStarted = true;
        GameStarted?.Invoke();
    }
}
