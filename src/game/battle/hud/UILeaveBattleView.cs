using _vorn.Gameplays;
using _vorn.PVP;

/// <summary>
/// Asks before a running battle is left, and holds game time while it asks, as the airdrop's offer does. An airdrop's
/// offer or a result that comes meanwhile takes the question's place.
/// </summary>
public sealed class UILeaveBattleView(View view, Label outcome, Button leave, Button playOn) : SceneComponent
{
    public const string StageLeft = "This stage will start over.";

    /// <summary>A left match records neither a win nor a loss, and pays nothing.</summary>
    public const string MatchLeft = "This match will not count: your score stays as it is.";

    private readonly View _view = view;
    private readonly Label _outcome = outcome;
    private readonly Button _leave = leave;
    private readonly Button _playOn = playOn;
    private GameplayStateController _gameplayStateController = null!;
    private EventUIDispatcher _uiDispatcher = null!;
    private PvpController? _pvp;

    public void Construct(GameplayStateController gameplayStateController, EventUIDispatcher uiDispatcher, PvpController? pvp)
    {
        _gameplayStateController = gameplayStateController;
        _uiDispatcher = uiDispatcher;
        _pvp = pvp;
    }

    /// <summary>Opens the question, if a battle runs.</summary>
    public void Ask()
    {
        if (!_gameplayStateController.IsGameStarted)
            return;

        _outcome.Text = _pvp is { IsPvpLevel: true } ? MatchLeft : StageLeft;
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
