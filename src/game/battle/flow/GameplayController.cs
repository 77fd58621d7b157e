/*
 * Links the battle's state to sound, progress and level loading. The flow event Started leads to
 * StartBattle, and after the delay GameStarted makes the level enter its stage as a running one.
 * GameStopped then fades the sound out and, depending on the reason, reloads the level, advances
 * the campaign or plays the result. Construct has to come before OnStart, which subscribes to the
 * services it supplies; OnDestroy drops the subscriptions to the level, the state and the menu.
 */
using _vorn.Gameplays;
using _vorn.PVP;
using Nerovan.Advertisement;
using Nerovan.Rate;
using Soltrane.Consents;

/// <summary>Starts a battle when the countdown ends, moves the progress on after a win, and brings the next level.</summary>
public sealed class GameplayController(float startDelay = 0.5f, string bus = "GameplaySounds") : SceneComponent
{
    private const string BannerPlacement = "game_launch";
    private const string RateUsConstraint = "game_ended";

    private readonly float _startDelay = startDelay;
    private readonly AudioBus _bus = Audio.Bus(bus);

    // Taken only once: later the bus may be in mid-fade, and remembering that would turn it down for good.
    private readonly float _startVolume = Audio.Bus(bus).Volume;
    private GameplayStateController _gameplayStateController = null!;
    private GameplayDataController _gameplayDataController = null!;
    private LevelSystem _levelSystem = null!;
    private EventUIDispatcher _uiDispatcher = null!;
    private LevelController _levelController = null!;
    private RateUs _rateUs = null!;
    private Advertisement _advertisement = null!;
    private IConsentProvider _consentProvider = null!;
    /// <summary>
    /// Null counts as being outside competitive matches.
    /// </summary>
    private PvpController? _pvpController;

    /// <summary>Raised once, when the first level and the services it waits for are ready.</summary>
    public event Action? Initialized;

    /// <summary>The application was paused or resumed.</summary>
    public event Action<bool>? Paused;

    private LevelInfo CurrentLevel => _levelController.CurrentLevel ?? throw new InvalidOperationException("There is no level.");

    public void Construct(
        GameplayStateController gameplayStateController,
        GameplayDataController gameplayDataController,
        LevelSystem levelSystem,
        RateUs rateUs,
        EventUIDispatcher uiDispatcher,
        LevelController levelController,
        Advertisement advertisement,
        IConsentProvider consentProvider,
        PvpController? pvpController)
    {
        _gameplayStateController = gameplayStateController;
        _gameplayDataController = gameplayDataController;
        _levelSystem = levelSystem;
        _uiDispatcher = uiDispatcher;
        _levelController = levelController;
        _rateUs = rateUs;
        _advertisement = advertisement;
        _consentProvider = consentProvider;
        _pvpController = pvpController;
    }

    /// <summary>
    /// Also runs on the return to the menu. A win has stored its new stage when the battle stopped,
    /// so a later reload enters that one.
    /// </summary>
    public void ReloadLevel() => _levelSystem.LoadLast();

    protected override void OnStart()
    {
        _uiDispatcher.AddHandler(UIFlowKeys.STARTED, StartBattle);
        _uiDispatcher.MovedToMenu += ReloadLevel;
        _levelController.LevelLoaded += OnLevelLoaded;
        _gameplayStateController.GameStarted += OnGameStarted;
        _gameplayStateController.GameStopped += OnGameStopped;
        StartRoutine(Initialize());
    }

    protected override void OnApplicationPause(bool isPaused) => Paused?.Invoke(isPaused);

    protected override void OnDestroy()
    {
        // The bus outlives the scene, and the next controller takes its volume for the full one.
        _bus.Volume = _startVolume;
        _uiDispatcher.MovedToMenu -= ReloadLevel;
        _levelController.LevelLoaded -= OnLevelLoaded;
        _gameplayStateController.GameStarted -= OnGameStarted;
        _gameplayStateController.GameStopped -= OnGameStopped;
    }

    private IEnumerator<Wait> Initialize()
    {
        // The waits run one after another, so the banner and Initialized come only when all three
        // conditions have been met in turn. If one never holds, neither happens.
        yield return Wait.Until(() => LevelController.IsFirstLoaded);
        yield return Wait.Until(() => _consentProvider.HasUserConsentDecision);
        yield return Wait.Until(() => _advertisement.IsInitialized);
        _advertisement.ShowBanner(BannerPlacement);
        Initialized?.Invoke();
    }

    private void OnLevelLoaded(string levelId, LevelInfo level)
    {
        // Entered a first time on loading, to show the stage before the battle, and again with
        // isGameStart set when GameStarted comes.
        EnterStage(level, isGameStart: false);
        Log.Info($"Level: {levelId}, stage {level.CurrentStageIndex + 1}");
    }

    private void OnGameStarted() => EnterStage(CurrentLevel, isGameStart: true);

    private void EnterStage(LevelInfo level, bool isGameStart)
    {
        // A local copy goes in by reference, so an index that the level changes is not written
        // back to the stored progress. That is why AdvanceStage asks the level which stage was
        // played.
        var stageIndex = _gameplayDataController.CurrentStage;
        level.ChangeCurrentStage(ref stageIndex, isGameStart);
    }

    private void StartBattle()
    {
        // Brings back the volume that the last stop faded to zero.
        _bus.FadeTo(_startVolume, 1);
        // Groups are held statically and would otherwise carry over from the battle before.
        FighterGroupsSystem.Clear();
        // The whole delay, half a second by default, passes before GamePreStarted; GameStarted
        // follows after a wait of zero seconds.
        _gameplayStateController.StartGame(_startDelay, 0);
    }

    private void OnGameStopped(StopType stopType)
    {
        _bus.FadeTo(0, 0.2f);
        // The checks are not exclusive: a win passes both of the later ones, Leave only reloads,
        // and Close does no more than fade the sound.
        if (stopType == StopType.Leave)
            ReloadLevel();
        // The pattern also matches a null controller. In a level of three stages, a win at index 1
        // stores 2 and stays; a win at index 2 gives 3, which is not below 3, so the stage returns
        // to 0 and the level number goes up.
        if (stopType == StopType.Win && _pvpController is not { IsPvpLevel: true })
            AdvanceStage();
        if (stopType is StopType.Win or StopType.Lose)
            OnResult(stopType);
    }

    private void OnResult(StopType result)
    {
        _rateUs.HandleConstraint(RateUsConstraint, 1);
        Audio.Play(result == StopType.Win ? SoundsKeys.VICTORY : SoundsKeys.DEFEAT);
    }

    /// <summary>Counts from the stage that was played, since the stored one may lie outside the level.</summary>
    private void AdvanceStage() =>
        CampaignProgress.Advance(_gameplayDataController, _levelSystem, CurrentLevel.CurrentStageIndex, CurrentLevel.StagesCount);

    public static class UIFlowKeys
    {
        /// <summary>
        /// Refers to the constant of GameplayUIHandler, so the text of the event is kept in one
        /// place.
        /// </summary>
        public const string STARTED = GameplayUIHandler.UIFlowKeys.STARTED;
    }

    private static class SoundsKeys
    {
        public const string VICTORY = "victory";
        public const string DEFEAT = "defeat";
    }
}
