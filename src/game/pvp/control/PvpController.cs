using _vorn.Gameplays;

namespace _vorn.PVP;

/// <summary>Knows whether the competitive mode is unlocked and whether the current level is a competitive match.</summary>
public sealed class PvpController(
    PvpConfig config,
    PvpLevelsSystem levelsSystem,
    PvpPlayerDataController playerData,
    LevelController levelController,
    GameplayStateController gameplayState,
    GameplayDataController gameplayData) : IInitializable, IDisposable
{
    private Level? _loadedLevel;

    public event Action<bool>? IsPvpAvailableChanged;

    public event Action<bool>? IsPvpChanged;

    /// <summary>Always true: where the mode is switched off, there is no controller.</summary>
    public bool IsActive => true;

    /// <summary>True from the start of the search until a level other than the match's map is created.</summary>
    public bool IsPvpLevel { get; private set; }

    public bool IsPvpLevelReady { get; private set; }

    public bool IsAvailable { get; private set; }

    /// <summary>Lets a developer unlock the mode at any level.</summary>
    public bool IsForceAvailable { get; set; }

    public void Initialize()
    {
        gameplayState.GameStopped += OnGameStopped;
        levelsSystem.LevelLoaded += OnLevelLoaded;
        levelController.LevelLoaded += OnLevelCreated;
        gameplayData.LevelNumChanged += OnLevelNumChanged;
        CheckAvailableState();
    }

    public void Dispose()
    {
        gameplayState.GameStopped -= OnGameStopped;
        levelsSystem.LevelLoaded -= OnLevelLoaded;
        levelController.LevelLoaded -= OnLevelCreated;
        gameplayData.LevelNumChanged -= OnLevelNumChanged;
    }

    /// <summary>Enters competitive mode and asks for a random map.</summary>
    public void StartPvpLevel()
    {
        IsPvpLevel = true;
        IsPvpLevelReady = false;
        IsPvpChanged?.Invoke(true);
        levelsSystem.LoadRandomLevel();
    }

    public void EndPvpLevel()
    {
        IsPvpLevel = false;
        IsPvpChanged?.Invoke(false);
    }

    /// <summary>An open mode stays open unless the check is forced.</summary>
    public void CheckAvailableState(bool force = false)
    {
        if (IsAvailable && !force)
            return;

        var isAvailable = IsForceAvailable || gameplayData.AbsoluteLevelNum > config.UnlockedLevel;
        if (isAvailable == IsAvailable)
            return;

        IsAvailable = isAvailable;
        IsPvpAvailableChanged?.Invoke(isAvailable);
    }

    private void OnLevelNumChanged(int levelNum) => CheckAvailableState();

    private void OnLevelLoaded(Level level) => _loadedLevel = level;

    /// <summary>Runs before the level is announced as changed, so that all who hear of that see the right mode.</summary>
    private void OnLevelCreated(string levelId, LevelInfo levelInfo)
    {
        IsPvpLevelReady = _loadedLevel?.Id == levelId;
        if (!IsPvpLevelReady)
            EndPvpLevel();
    }

    private void OnGameStopped(StopType stopType)
    {
        if (IsPvpLevel && stopType is StopType.Win or StopType.Lose)
            playerData.AddGameResult(isWin: stopType == StopType.Win, autoSave: true);
    }
}
