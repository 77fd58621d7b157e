using _vorn.Analytics;
using _vorn.Analytics.Events;
using Soltrane.Analytics;
using Soltrane.Gameplays.Analytics;
using static Soltrane.Analytics.AnalyticsEventsDataSaver;

namespace _vorn.Gameplays.Analytics;

/// <summary>
/// Follows the battles of one mode and stores the records that their events are sent from. The result screens send the
/// finish of a win or a loss, with its reward; a battle that was left, or cut off by the end of a run, is finished here.
/// </summary>
public abstract class BaseGameplayAnalyticsHandler(
    GameplayController gameplayController,
    GameplayStateController gameplayState,
    LevelController levelController,
    ForcesBalance forcesBalance,
    LevelBotsAnalyticsHandler bots,
    SkinsAnalyticsHandler skins,
    UpgradesAnalyticsHandler upgrades,
    BaseGameplayAnalyticsData data) : IInitializable, IDisposable
{
    private bool _wasLevelStarted;
    private float _startLevelTimestamp;

    protected LevelController LevelController => levelController;

    /// <summary>Whether the current level belongs to this handler's mode.</summary>
    protected abstract bool IsOwnLevel { get; }

    public virtual void Initialize()
    {
        gameplayController.Initialized += OnGameplayInitialized;
        gameplayController.Paused += OnPaused;
        gameplayState.GameStarted += OnGameStarted;
        gameplayState.GameStopped += OnGameStopped;
    }

    public virtual void Dispose()
    {
        gameplayController.Initialized -= OnGameplayInitialized;
        gameplayController.Paused -= OnPaused;
        gameplayState.GameStarted -= OnGameStarted;
        gameplayState.GameStopped -= OnGameStopped;
    }

    /// <summary>Counts the battle as a try, stores the mode's own records and returns the level context.</summary>
    protected abstract LevelCommonAnalyticsEventData BeginLevel(string levelName, int levelDiff);

    protected abstract void SaveResult(string result, int progress, int duration, int zones, int units);

    protected abstract void SendStart();

    protected abstract void SendFinishWithoutReward();

    protected virtual void OnGameplayInitialized()
    {
        if (!data.IsGameStartedButNotCompleted)
            return;

        SendFinishWithoutReward();
        data.SetGameStartedButNotCompleted(false, save: true);
    }

    protected virtual void OnGameStarted()
    {
        if (!IsOwnLevel || levelController.CurrentLevel is not { } level)
            return;

        _wasLevelStarted = true;
        _startLevelTimestamp = Time.Now;

        bots.TryGetData(out var botsData);
        skins.TryGetData(out var skinsData);
        upgrades.TryGetData(out var upgradesData);
        TrySaveEventData(LevelBotsAnalyticsEventData.PREFS_KEY, botsData, save: false);
        TrySaveEventData(LevelSkinsAnalyticsEventData.PREFS_KEY, skinsData, save: false);
        TrySaveEventData(LevelUpgradesEventData.PREFS_KEY, upgradesData, save: false);

        var context = BeginLevel($"{level.Object.Name}_{level.CurrentStageIndex}", botsData?.BotLevel ?? 0);
        TrySaveEventData(LevelCommonAnalyticsEventData.PREFS_KEY, context, save: true);
        SendStart();
    }

    private void OnGameStopped(StopType stopType)
    {
        if (!IsOwnLevel || !_wasLevelStarted)
            return;

        SaveLevelProgressData(stopType);
        if (stopType == StopType.Leave)
            SendFinishWithoutReward();
        _wasLevelStarted = false;
    }

    /// <summary>A paused application may be ended without another word, so the result is stored now, provisionally.</summary>
    private void OnPaused(bool pauseStatus)
    {
        if (!_wasLevelStarted || !gameplayState.IsGameStarted)
            return;

        data.SetGameStartedButNotCompleted(pauseStatus, save: true);
        if (pauseStatus)
            SaveLevelProgressData(StopType.Close);
    }

    private void SaveLevelProgressData(StopType result) => SaveResult(
        result.ToParameter(),
        progress: result switch { StopType.Win => 100, StopType.Lose => 0, _ => 50 },
        duration: (int)MathF.Round(Time.Now - _startLevelTimestamp),
        forcesBalance.GetPlayerZones(PlayerType.Player),
        (int)forcesBalance.GetPlayerFullAmount(PlayerType.Player));
}
