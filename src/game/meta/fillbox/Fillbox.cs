/*
 * The fill is one stored fraction, and the number of wins that make it whole is kept apart from
 * it. A level change sets that number to the level's stage count, and a won game adds one share;
 * competitive matches do neither. Displays follow the two events, one for the fill and one for the
 * target. Once full, the box stays so until Reset, which is left to the screen that hands out the
 * reward.
 */
using _vorn.Gameplays;
using _vorn.PVP;
using Nerovan.Extensions;

namespace _vorn.Meta;

/// <summary>The reward box. Every won stage of the campaign fills it a little, and a whole level fills it once.</summary>
public sealed class Fillbox(RewardRule rewardRule, int fillTimesToComplete = 5) : SceneComponent
{
    public const string FILLBOX_PREFS = "fillbox_prefs";

    private readonly RewardRule _rewardRule = rewardRule;
    private int _fillTimesToComplete = fillTimesToComplete;
    private RewardExtractor _rewardExtractor = null!;
    private GameplayStateController _gameplayState = null!;
    private EventUIDispatcher _uiDispatcher = null!;
    private LevelController _levelController = null!;
    private PvpController? _pvpController;

    public event Action? ProgressUpdated;

    public event Action? TargetProgressChanged;

    public int FillTimesToComplete => _fillTimesToComplete;

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        // A negative or unreadable number counts as empty, and one above 1 as full.
        get => StoredSettings.GetFloat(FILLBOX_PREFS) is var stored and >= 0 ? Math.Min(stored, 1) : 0;
        set
        {
            // Writing the same value again neither saves nor raises the event.
            if (value.IsAboutEqual(Progress))
                return;

            StoredSettings.SetFloat(FILLBOX_PREFS, Math.Clamp(value, 0, 1));
            ProgressUpdated?.Invoke();
        }
    }

    /// <summary>In tenths.</summary>
    public int ProgressPretty => (Progress * 10).Rounded();

    /// <summary>
    /// The exact comparison relies on the setter, which cuts an overshoot to precisely 1.
    /// </summary>
    public bool IsFull => Progress == 1;

    private bool IsPvpLevel => _pvpController is { IsPvpLevel: true };

    public void Construct(
        RewardExtractor rewardExtractor,
        GameplayStateController gameplayState,
        EventUIDispatcher uiDispatcher,
        LevelController levelController,
        PvpController? pvpController)
    {
        _rewardExtractor = rewardExtractor;
        _gameplayState = gameplayState;
        _uiDispatcher = uiDispatcher;
        _levelController = levelController;
        _pvpController = pvpController;
    }

    /// <summary>
    /// The stored fraction is kept, so a box one third full stays one third full when the target
    /// goes from 3 to 4.
    /// </summary>
    public void OverrideFillTimesTarget(int times)
    {
        _fillTimesToComplete = times;
        TargetProgressChanged?.Invoke();
    }

    /// <summary>
    /// With a target of 4 each win adds 0.25. A win on a full box asks for 1.25 and is stored as 1.
    /// </summary>
    public void UpdateProgress() => Progress += 1f / _fillTimesToComplete;

    public void Reset() => Progress = 0;

    /// <summary>Draws what the box holds and appends it to the list.</summary>
    public void ReceiveReward(List<Reward> rewards) => _rewardExtractor.GenerateReward(rewards, _rewardRule, takeRandom: true);

    /// <summary>Opens the box's screen if the box is full.</summary>
    public void InitialProgressCheck()
    {
        if (!IsFull)
            return;

        Log.Info("Fillbox->InitialProgressCheck");
        _uiDispatcher.Raise(UIFlowKeys.OPEN_FILLBOX);
    }

    protected override void OnCreate()
    {
        _levelController.LevelChanged += OnLevelChanged;
        _gameplayState.GameStopped += OnGameStopped;
    }

    protected override void OnDestroy()
    {
        _levelController.LevelChanged -= OnLevelChanged;
        _gameplayState.GameStopped -= OnGameStopped;
    }

    private void OnLevelChanged(string levelId, LevelInfo levelInfo)
    {
        // A match keeps the campaign's target, just as its wins add nothing to the fill.
        if (!IsPvpLevel)
            OverrideFillTimesTarget(levelInfo.StagesCount);
    }

    private void OnGameStopped(StopType stopType)
    {
        if (stopType == StopType.Win && !IsPvpLevel)
            UpdateProgress();
    }

    public static class UIFlowKeys
    {
        public const string OPEN_FILLBOX = "OpenFillbox";
    }
}
