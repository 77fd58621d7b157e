/// <summary>Writes the number of the island that is played, counted from 1, on the label it sits on.</summary>
public sealed class UILevel(string prefix = "Level: ") : SceneComponent
{
    private readonly string _prefix = prefix;
    private LevelSystem _levelSystem = null!;

    public void Construct(LevelSystem levelSystem) => _levelSystem = levelSystem;

    protected override void OnStart()
    {
        _levelSystem.LevelLoaded += OnLevelLoaded;
        Show();
    }

    protected override void OnDestroy() => _levelSystem.LevelLoaded -= OnLevelLoaded;

    private void OnLevelLoaded(Level level) => Show();

    private void Show() =>
        Object.Require<Label>().Text = string.Create(CultureInfo.InvariantCulture, $"{_prefix}{_levelSystem.LevelNum + 1}");
}
