using _vorn.Gameplays;

/// <summary>
/// Keeps the first level simple: it switches every object of the scene that has a <see cref="FirstLevelMark"/>.
/// </summary>
public sealed class UIFirstLevelHandler : SceneComponent
{
    private GameplayDataController _gameplayDataController = null!;
    private EventUIDispatcher _uiDispatcher = null!;

    public void Construct(GameplayDataController gameplayDataController, EventUIDispatcher uiDispatcher)
    {
        _gameplayDataController = gameplayDataController;
        _uiDispatcher = uiDispatcher;
    }

    protected override void OnEnable()
    {
        _uiDispatcher.MovedToMenu += Switch;
        Switch();
    }

    protected override void OnDisable() => _uiDispatcher.MovedToMenu -= Switch;

    /// <summary>Also for a level number that changes away from a return to the menu.</summary>
    public void Switch()
    {
        var isFirst = _gameplayDataController.AbsoluteLevelNum == 1;
        foreach (var mark in Object.Scene!.Root.GetAllInChildren<FirstLevelMark>())
            mark.Object.SetActive(mark.IsShownOnFirstLevel == isFirst);
    }
}
