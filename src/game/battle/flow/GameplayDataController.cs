namespace _vorn.Gameplays;

/// <summary>The stored counters of the player's progress.</summary>
public sealed class GameplayDataController
{
    private int _absoluteLevelNum;

    public GameplayDataController() => AbsoluteLevelNum = PrefsExtensions.GetCounter(PrefsKeys.ABSOLUTE_LEVEL_NUM, first: 1);

    public event Action<int>? LevelNumChanged;

    /// <summary>The level number that the player sees: one more for every stage won outside competitive matches.</summary>
    public int AbsoluteLevelNum
    {
        get => _absoluteLevelNum;
        set
        {
            StoredSettings.SetInt(PrefsKeys.ABSOLUTE_LEVEL_NUM, value);
            _absoluteLevelNum = value;
            LevelNumChanged?.Invoke(value);
        }
    }

    /// <summary>The index of the stage to play within the current level.</summary>
    public int CurrentStage
    {
        get => StoredSettings.GetInt(PrefsKeys.CURRENT_STAGE);
        set => StoredSettings.SetInt(PrefsKeys.CURRENT_STAGE, value);
    }

    /// <summary>Counts within the current loop of the level list.</summary>
    public int LocalLevelNum
    {
        get => PrefsExtensions.GetCounter(PrefsKeys.LOCAL_LEVEL_NUM, first: 1);
        set => StoredSettings.SetInt(PrefsKeys.LOCAL_LEVEL_NUM, value);
    }

    public int LoopNum
    {
        get => PrefsExtensions.GetCounter(PrefsKeys.LOOP_NUM, first: 1);
        set => StoredSettings.SetInt(PrefsKeys.LOOP_NUM, value);
    }

    /// <summary>Battles started outside competitive matches.</summary>
    public int AbsoluteTryNum
    {
        get => PrefsExtensions.GetCounter(PrefsKeys.ABSOLUTE_TRY_NUM);
        set => StoredSettings.SetInt(PrefsKeys.ABSOLUTE_TRY_NUM, value);
    }

    /// <summary>Tries of the current absolute level.</summary>
    public int LevelTryNum
    {
        get => PrefsExtensions.GetCounter(PrefsKeys.LEVEL_TRY_NUM);
        set => StoredSettings.SetInt(PrefsKeys.LEVEL_TRY_NUM, value);
    }

    /// <summary>The absolute level of the last battle that was started.</summary>
    public int LastLevelNumber
    {
        get => StoredSettings.GetInt(PrefsKeys.LAST_LEVEL_NUM);
        set => StoredSettings.SetInt(PrefsKeys.LAST_LEVEL_NUM, value);
    }

    public void IncAbsoluteLevelNum()
    {
        AbsoluteLevelNum++;
        LocalLevelNum++;
    }

    public void ResetCurrentStage() => CurrentStage = 0;

    public void IncLevelsLoop()
    {
        LocalLevelNum = 1;
        LoopNum++;
    }

    public void IncAbsoluteTryNum() => AbsoluteTryNum++;

    public void IncLevelTryNum() => LevelTryNum++;

    public void ClearTries(int defaultValue) => LevelTryNum = defaultValue;

    public void SetLastLevel(int levelNumber) => LastLevelNumber = levelNumber;

    public static class PrefsKeys
    {
        public const string ABSOLUTE_LEVEL_NUM = "absolute-level-num";
        public const string CURRENT_STAGE = "current_stage";
        public const string LOCAL_LEVEL_NUM = "local_level_num";
        public const string LOOP_NUM = "loop_num";
        public const string ABSOLUTE_TRY_NUM = "absolute-try-num";
        public const string LEVEL_TRY_NUM = "level-try-num";
        public const string LAST_LEVEL_NUM = "last-level-num";
    }
}
