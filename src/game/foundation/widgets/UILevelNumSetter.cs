/*
 * Joins a prefix and the absolute level number in one label, redrawing when the prefix or the
 * level changes.
 */
using _vorn.Gameplays;

/// <summary>Writes the level number after the text that its label starts with.</summary>
public sealed class UILevelNumSetter(Label text) : SceneComponent
{
    private readonly Label _text = text;
    /// <summary>
    /// Taken before Show overwrites the label; rereading the label later would repeat the number,
    /// as in "Level 5 6".
    /// </summary>
    private string _currentText = text.Text;
    private GameplayDataController _gameplayDataController = null!;

    public void Construct(GameplayDataController gameplayDataController) => _gameplayDataController = gameplayDataController;

    public void SetText(string prefix)
    {
        _currentText = prefix;
        Show(_gameplayDataController.AbsoluteLevelNum);
    }

    protected override void OnEnable()
    {
        // Level changes are missed while disabled, so the current number is also drawn at once.
        _gameplayDataController.LevelNumChanged += Show;
        Show(_gameplayDataController.AbsoluteLevelNum);
    }

    protected override void OnDisable() => _gameplayDataController.LevelNumChanged -= Show;

    private void Show(int level) => _text.Text = string.Create(CultureInfo.InvariantCulture, $"{_currentText} {level}");
}
