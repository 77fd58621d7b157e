/// <summary>Shows how many other sides are left. Once the count has changed, the neutral buildings are one of them.</summary>
public sealed class UIPlayersLeftBalance(Slider slider, Label label, string stringFormat = "{0} ENEMY LEFT") : SceneComponent
{
    private readonly Slider _slider = slider;
    private readonly Label _label = label;
    private ForcesBalance _forcesBalance = null!;
    private LevelController _levelController = null!;
    private string _stringFormat = stringFormat;
    private int _maxPlayers;
    private int _currentPlayers;

    public void Construct(ForcesBalance forcesBalance, LevelController levelController)
    {
        _forcesBalance = forcesBalance;
        _levelController = levelController;
    }

    public void OverrideStringFormat(string str) => _stringFormat = str;

    protected override void OnStart()
    {
        _levelController.LevelChanged += OnLevelChanged;
        _forcesBalance.PlayerCountChanged += Show;
    }

    protected override void OnDestroy()
    {
        _levelController.LevelChanged -= OnLevelChanged;
        _forcesBalance.PlayerCountChanged -= Show;
    }

    private void OnLevelChanged(string levelId, LevelInfo level)
    {
        _slider.MaxValue = _maxPlayers = level.CurrentStage.SpawnsCount;
        Show(_maxPlayers);
    }

    private void Show(int count)
    {
        _currentPlayers = count;
        _slider.Value = _maxPlayers - _currentPlayers + 1;
        _label.Text = string.Format(CultureInfo.InvariantCulture, _stringFormat, _currentPlayers - 1);
    }
}
