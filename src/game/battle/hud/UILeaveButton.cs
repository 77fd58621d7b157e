using _vorn.Gameplays;

/// <summary>Shows the leave button only while a battle runs.</summary>
public sealed class UILeaveButton(Button button) : SceneComponent
{
    private GameplayStateController _gameplayStateController = null!;

    public void Construct(GameplayStateController gameplayStateController) => _gameplayStateController = gameplayStateController;

    protected override void OnEnable() => _gameplayStateController.GameStarted += Show;

    protected override void OnDisable()
    {
        _gameplayStateController.GameStarted -= Show;
        button.SetActive(false);
    }

    private void Show() => button.ShowPanel();
}
