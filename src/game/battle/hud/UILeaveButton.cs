/*
 * Ties the button to GameStarted while the component is enabled, and passes its clicks to
 * UILeaveBattleView, which ignores them when no battle runs.
 */
using _vorn.Gameplays;

/// <summary>Shows the leave button only while a battle runs. It asks before the battle is left.</summary>
public sealed class UILeaveButton(Button button) : SceneComponent
{
    private GameplayStateController _gameplayStateController = null!;
    private UILeaveBattleView _leaveBattleView = null!;

    public void Construct(GameplayStateController gameplayStateController, UILeaveBattleView leaveBattleView)
    {
        _gameplayStateController = gameplayStateController;
        _leaveBattleView = leaveBattleView;
    }

    protected override void OnCreate() => button.Clicked += Ask;

    protected override void OnEnable() => _gameplayStateController.GameStarted += Show;

    protected override void OnDisable()
    {
        _gameplayStateController.GameStarted -= Show;
        // Hidden here so that the screen, when enabled again, shows no button until the next
        // GameStarted.
        button.SetActive(false);
    }

    private void Show() => button.ShowPanel();

    private void Ask() => _leaveBattleView.Ask();
}
