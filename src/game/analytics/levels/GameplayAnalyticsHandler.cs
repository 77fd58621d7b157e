using _project.Helpers;
using _vorn.Analytics;
using _vorn.PVP;
using Nerovan.Currency;
using Soltrane.Analytics;
using Soltrane.Gameplays.Analytics;

namespace _vorn.Gameplays.Analytics;

/// <summary>Follows the battles of the main mode, and reports loading times and the player's level.</summary>
public sealed class GameplayAnalyticsHandler(
    GameplayController gameplayController,
    GameplayStateController gameplayState,
    GameplayDataController gameplayData,
    LevelSystem levelSystem,
    LevelController levelController,
    ForcesBalance forcesBalance,
    FightersReinforcement reinforcement,
    PvpController? pvpController,
    LevelBotsAnalyticsHandler bots,
    SkinsAnalyticsHandler skins,
    UpgradesAnalyticsHandler upgrades,
    CurrencyManager currencyManager)
    : BaseGameplayAnalyticsHandler(
        gameplayController, gameplayState, levelController, forcesBalance, bots, skins, upgrades, new GameplayAnalyticsData())
{
    private float _startLevelLoading;

    protected override bool IsOwnLevel => !IsCurrentLevelIsPvp;

    private bool IsCurrentLevelIsPvp => pvpController is { IsPvpLevel: true };

    public override void Initialize()
    {
        base.Initialize();
        levelSystem.LevelLoaded += OnLevelRequested;
        pvpController?.IsPvpChanged += OnIsPvpChanged;
        LevelController.LevelLoaded += OnLevelLoaded;
        LoadingAnalytics.TrackLoadingTime(AnalyticsKeys.game_load, App.Uptime);
    }

    public override void Dispose()
    {
        base.Dispose();
        levelSystem.LevelLoaded -= OnLevelRequested;
        pvpController?.IsPvpChanged -= OnIsPvpChanged;
        LevelController.LevelLoaded -= OnLevelLoaded;
    }

    protected override void OnGameplayInitialized()
    {
        ReportCurrentLevel();
        LoadingAnalytics.TrackLoadingTime(AnalyticsKeys.game_init, App.Uptime);
        base.OnGameplayInitialized();
    }

    protected override void OnGameStarted()
    {
        ReportCurrentLevel();
        base.OnGameStarted();
    }

    protected override LevelCommonAnalyticsEventData BeginLevel(string levelName, int levelDiff)
    {
        CountTry();
        var level = new LevelAnalyticsEventData(
            levelSystem.RawLevelNum + 1, gameplayData.AbsoluteTryNum, gameplayData.LoopNum, levelDiff);
        AnalyticsEventsDataSaver.TrySaveEventData(LevelAnalyticsEventData.PREFS_KEY, level, save: false);
        return new(AnalyticsKeys.main, gameplayData.AbsoluteLevelNum, levelName, gameplayData.LevelTryNum);
    }

    protected override void SaveResult(string result, int progress, int duration, int zones, int units) =>
        AnalyticsEventsDataSaver.TrySaveEventData(
            LevelResultAnalyticsEventData.PREFS_KEY,
            new LevelResultAnalyticsEventData(result, progress, duration, reinforcement.WasRequested ? 1 : 0, zones, units),
            save: true);

    protected override void SendStart() => GameplayAnalytics.SendLevelStartEvent();

    protected override void SendFinishWithoutReward() => GameplayAnalytics.SendLevelFinishEvent(0);

    private void CountTry()
    {
        gameplayData.IncAbsoluteTryNum();
        if (gameplayData.AbsoluteLevelNum == gameplayData.LastLevelNumber)
        {
            gameplayData.IncLevelTryNum();
        }
        else
        {
            gameplayData.ClearTries(1);
            gameplayData.SetLastLevel(gameplayData.AbsoluteLevelNum);
        }
    }

    private void ReportCurrentLevel() => Dev2DevProgressionsAnalyticsWrapper.SetCurrentLevel(
        gameplayData.AbsoluteLevelNum, CurrencyHelper.GetCurrentBalance(currencyManager));

    private void OnLevelRequested(Level level) => _startLevelLoading = Time.Now;

    // A competitive map is not requested from the level system; its time would count from the previous level's request.
    private void OnIsPvpChanged(bool isPvp)
    {
        if (isPvp)
            _startLevelLoading = Time.Now;
    }

    private void OnLevelLoaded(string levelId, LevelInfo levelInfo) =>
        LoadingAnalytics.TrackLoadingTime(AnalyticsKeys.level_load, Time.Now - _startLevelLoading, levelId);

    public static class AnalyticsKeys
    {
        public const string main = "main";
        public const string game_load = "game_load";
        public const string game_init = "game_init";
        public const string level_load = "level_load";
    }
}
