/*
 * Tracks progress with two numbers: the raw index picks an entry of the list, and LevelNum counts
 * finished levels for display and loops. IncreaseLevelNum and DecreaseLevelNum move both, save
 * them and raise LevelNumChanged, but do not load anything; LoadLast announces the current level
 * through LevelLoaded. An index past the end is brought back by WithinList according to the
 * repeating type. An enabled LevelsDevConfigs overrides the level handed out, not the progress.
 */
using _vorn.Gameplays;
using _vorn.Levels;
using Nerovan.Extensions;

/// <summary>Keeps the player's place in the campaign, and decides which level follows the last one.</summary>
public sealed class LevelSystem(CampaignConfig campaign, LevelsDevConfigs? levelsDevConfigs = null) : Singleton<LevelSystem>
{
    public const string SAVED_LEVEL_RAW_NUM_PREFIX = "saved_level_raw";
    public const string SAVED_LEVEL_NUM_PREFIX = "saved_level_num";

    /// <summary>
    /// Copies, so that changing the id of a level from this list leaves the authored asset as it
    /// was.
    /// </summary>
    private readonly Level[] _levels = [.. campaign.Levels.Select(level => level.Clone())];
    private readonly LevelRepeatingType _levelRepeating = campaign.LevelRepeating;
    private readonly LevelNumRepeatingType _levelNumRepeating = campaign.LevelNumRepeating;
    /// <summary>
    /// Capped at the count to keep the index of the mode Last from going negative: with 5 levels
    /// and 12 to repeat, index 5 would give 5 % 12 + 5 - 12 = -2. Capped to 5 it gives 0.
    /// </summary>
    private readonly int _repeatLast = Math.Min(campaign.RepeatLast, campaign.Levels.Count);
    private readonly LevelsDevConfigs? _levelsDevConfigs = levelsDevConfigs;
    private int _rawLevelNum;

    /// <summary>A level has become the current one.</summary>
    public event Action<Level>? LevelLoaded;

    public event Action<int>? LevelNumChanged;

    public enum LevelRepeatingType
    {
        Restart,
        Last,
        Random,
    }

    public enum LevelNumRepeatingType
    {
        Restart,
        Count,
    }

    /// <summary>The index into the list of levels.</summary>
    public int RawLevelNum => _rawLevelNum;

    /// <summary>The number of levels finished, which goes on counting when the list repeats.</summary>
    public int LevelNum { get; private set; }

    public int LevelsCount => _levels.Length;

    /// <summary>
    /// Counted from 1 by whole division: with 24 levels, 23 finished are still loop 1 and 24 begin
    /// loop 2.
    /// </summary>
    public int LoopNum => LevelNum / LevelsCount + 1;

    public Level GetCurrentLevel() => GetLevel(_rawLevelNum);

    public Level GetNextLevel() => GetLevel(WithinList(_rawLevelNum + 1));

    public void IncreaseLevelNum(out bool isRepeated)
    {
        // Worked out before the index moves, because WithinList hides the overrun: with 24 levels,
        // index 23 is the one that repeats.
        isRepeated = _rawLevelNum + 1 >= LevelsCount;
        _rawLevelNum = WithinList(_rawLevelNum + 1);
        LevelNum++;
        if (isRepeated && _levelNumRepeating != LevelNumRepeatingType.Count)
            LevelNum %= LevelsCount;

        SaveCurrent();
        LevelNumChanged?.Invoke(LevelNum);
    }

    public void DecreaseLevelNum()
    {
        // Both numbers stop at 0, and stepping back from index 0 does not wrap to the end of the
        // list.
        _rawLevelNum = Math.Max(_rawLevelNum - 1, 0);
        LevelNum = Math.Max(LevelNum - 1, 0);
        SaveCurrent();
        LevelNumChanged?.Invoke(LevelNum);
    }

    public void LoadLast() => LevelLoaded?.Invoke(GetCurrentLevel());

    public void ReloadCurrent() => LoadLast();

    protected override void OnCreate()
    {
        base.OnCreate();
        // A stored index may exceed a list that has become shorter, so it is brought back by the
        // same rule as after the last level.
        _rawLevelNum = WithinList(PrefsExtensions.GetCounter(SAVED_LEVEL_RAW_NUM_PREFIX));
        LevelNum = PrefsExtensions.GetCounter(SAVED_LEVEL_NUM_PREFIX);
        LevelNumChanged?.Invoke(LevelNum);
        _levelsDevConfigs?.LevelsChanged += ReloadCurrent;
    }

    protected override void OnDestroy() => _levelsDevConfigs?.LevelsChanged -= ReloadCurrent;

    private Level GetLevel(int levelIndex)
    {
        // While the override is enabled the index is ignored, so the current and the next level
        // are the same one.
        if (_levelsDevConfigs is not { IsEnabled: true } forced)
            return _levels[levelIndex];

        // Merely asking for a level therefore overwrites the stored stage.
        if (forced.StageIndex >= 0)
            StoredSettings.SetInt(GameplayDataController.PrefsKeys.CURRENT_STAGE, forced.StageIndex);
        return forced.Level;
    }

    private int WithinList(int index) => index < LevelsCount ? index : GetLevelNumByRepeatingType(index);

    /// <summary>
    /// For 24 levels the first index past the end is 24. Restart turns it into 0; Last with 10 to
    /// repeat gives 24 % 10 + 24 - 10 = 18, so indexes 18 to 23 repeat.
    /// </summary>
    private int GetLevelNumByRepeatingType(int nextIndex) => _levelRepeating switch
    {
        LevelRepeatingType.Random => GameRandom.Range(0, LevelsCount),
        LevelRepeatingType.Last => nextIndex % _repeatLast + LevelsCount - _repeatLast,
        _ => nextIndex % LevelsCount,
    };

    private void SaveCurrent()
    {
        StoredSettings.SetInt(SAVED_LEVEL_RAW_NUM_PREFIX, _rawLevelNum);
        StoredSettings.SetInt(SAVED_LEVEL_NUM_PREFIX, LevelNum);
    }
}
