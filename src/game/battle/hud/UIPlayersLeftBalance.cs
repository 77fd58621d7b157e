/// <summary>Shows how many computer opponents are left. Neutral buildings are nobody's, so they are not counted.</summary>
public sealed class UIPlayersLeftBalance(Slider slider, Label label, string stringFormat = "{0} ENEMY LEFT") : SceneComponent
{
    private readonly Slider _slider = slider;
    private readonly Label _label = label;
    private ForcesBalance _forcesBalance = null!;
    private LevelController _levelController = null!;
    private string _stringFormat = stringFormat;
    /// <summary>
    /// Sides that the stage started with: the player and each distinct bot owner. It stays fixed
    /// until the next level change, so the slider has a steady end.
    /// </summary>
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
        _forcesBalance.PlayerAppeared += OnSidesChanged;
        _forcesBalance.PlayerDisappeared += OnSidesChanged;
    }

    protected override void OnDestroy()
    {
        _levelController.LevelChanged -= OnLevelChanged;
        _forcesBalance.PlayerAppeared -= OnSidesChanged;
        _forcesBalance.PlayerDisappeared -= OnSidesChanged;
    }

    /// <summary>The sides of a stage are the player and the opponents that start on it.</summary>
    private void OnLevelChanged(string levelId, LevelInfo level)
    {
        // Reads the owners when LevelChanged fires, which comes after LevelLoaded, where the stage
        // is prepared. Several buildings of one bot count once: bots owning 2, 1 and 1 buildings
        // give 1 + 3 = 4.
        _slider.MaxValue = _maxPlayers = 1 + level.CurrentBuildings.Select(building => building.Owner).Where(PlayerTypes.IsBot)
            .Distinct().Count();
        Show();
    }

    private void OnSidesChanged(PlayerType owner)
    {
        // Both numbers shown depend on bots alone, so a change to another owner needs no refresh.
        if (owner.IsBot())
            Show();
    }

    private void Show()
    {
        _currentPlayers = 1 + _forcesBalance.ActivePlayers.Count(PlayerTypes.IsBot);
        // Fills as opponents fall. With 3 at the start the maximum is 4 and the value 4 - 4 + 1 =
        // 1; with none left it is 4 - 1 + 1 = 4, a full slider.
        _slider.Value = _maxPlayers - _currentPlayers + 1;
        _label.Text = string.Format(CultureInfo.InvariantCulture, _stringFormat, _currentPlayers - 1);
    }
}
