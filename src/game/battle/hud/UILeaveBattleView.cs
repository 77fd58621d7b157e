using _vorn.Gameplays;

/// <summary>
/// Asks before a running battle is left, and holds game time while it asks, as the airdrop's offer does. An airdrop's
/// offer or a result that comes meanwhile takes the question's place.
/// </summary>
public sealed class UILeaveBattleView(View view, Button leave, Button playOn) : SceneComponent
{
    private readonly View _view = view;
    private readonly Button _leave = leave;
    private readonly Button _playOn = playOn;
    private GameplayStateController _gameplayStateController = null!;
    private EventUIDispatcher _uiDispatcher = null!;

    public void Construct(GameplayStateController gameplayStateController, EventUIDispatcher uiDispatcher)
    {
        _gameplayStateController = gameplayStateController;
        _uiDispatcher = uiDispatcher;
    }

    /// <summary>Opens the question, if a battle runs.</summary>
    public void Ask()
    {
        if (_gameplayStateController.IsGameStarted)
            _view.Show();
    }

    protected override void OnCreate()
    {
        _view.ShowStarted += HoldTime;
        _leave.Clicked += Leave;
        _playOn.Clicked += PlayOn;
        _gameplayStateController.GameStopped += OnGameStopped;
        _uiDispatcher.AddHandler(FightersReinforcement.UIFlowKeys.REINFORCEMENT, GiveWayToAirdrop);
    }

    protected override void OnDestroy()
    {
        _view.ShowStarted -= HoldTime;
        _gameplayStateController.GameStopped -= OnGameStopped;
        _uiDispatcher.RemoveHandler(FightersReinforcement.UIFlowKeys.REINFORCEMENT, GiveWayToAirdrop);
    }

    private static void HoldTime() => Time.Scale = 0;

    /// <summary>The popup is gone before the event is delivered, so a second click cannot raise it again.</summary>
    private void Leave()
    {
        Close();
        _uiDispatcher.Raise(GameplayUIHandler.UIFlowKeys.BREAK);
    }

    private void PlayOn() => Close();

    private void OnGameStopped(StopType stopType)
    {
        if (_view.IsShown)
            Close();
    }

    /// <summary>The airdrop's popup holds time from here on.</summary>
    private void GiveWayToAirdrop() => _view.Hide();

    private void Close()
    {
        _view.Hide();
        Time.Scale = 1;
    }
}
