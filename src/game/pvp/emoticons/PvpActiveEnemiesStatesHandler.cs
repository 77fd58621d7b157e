namespace _vorn.PVP;

/// <summary>Watches a battle for the moments that opponents react to.</summary>
public sealed class PvpActiveEnemiesStatesHandler(LevelController levelController, ForcesBalance forcesBalance)
    : IInitializable, IDisposable
{
    /// <summary>The first side took a building from the second.</summary>
    public event Action<PlayerType, PlayerType>? BuildingCaptured;

    /// <summary>That capture left the second side with nothing.</summary>
    public event Action<PlayerType, PlayerType>? Killed;

    public event Action<PlayerType>? Died;

    public void Initialize()
    {
        levelController.LevelChanged += OnLevelChanged;
        forcesBalance.PlayerDied += OnPlayerDied;
    }

    public void Dispose()
    {
        levelController.LevelChanged -= OnLevelChanged;
        forcesBalance.PlayerDied -= OnPlayerDied;
    }

    public void SetCurrentLevelStage(Stage stage)
    {
        foreach (var building in stage.Buildings)
        {
            building.OwnerChanged -= OnOwnerChanged;
            building.OwnerChanged += OnOwnerChanged;
        }
    }

    private void OnLevelChanged(string levelId, LevelInfo levelInfo) => SetCurrentLevelStage(levelInfo.CurrentStage);

    private void OnOwnerChanged(Building building, PlayerType newOwner, PlayerType oldOwner)
    {
        BuildingCaptured?.Invoke(newOwner, oldOwner);

        // The tally dates from before this capture, and would still count the building.
        if (!forcesBalance.HasForceNow(oldOwner))
            Killed?.Invoke(newOwner, oldOwner);
    }

    private void OnPlayerDied(PlayerType owner) => Died?.Invoke(owner);
}
