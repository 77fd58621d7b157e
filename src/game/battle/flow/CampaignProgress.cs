namespace _vorn.Gameplays;

/// <summary>How a won battle moves the player through the campaign.</summary>
public static class CampaignProgress
{
    /// <summary>Goes on to the stage after the one that was won, or after an island's last stage to the next island.</summary>
    public static void Advance(GameplayDataController data, LevelSystem levelSystem, int wonStage, int stagesCount)
    {
        data.IncAbsoluteLevelNum();
        data.CurrentStage = wonStage + 1;
        if (data.CurrentStage < stagesCount)
            return;

        data.ResetCurrentStage();
        levelSystem.IncreaseLevelNum(out var isRepeated);
        if (isRepeated)
            data.IncLevelsLoop();
    }

    /// <summary>Goes on to the first stage of the next island, as if this stage and those after it were won.</summary>
    public static void SkipIsland(GameplayDataController data, LevelSystem levelSystem, int stage, int stagesCount)
    {
        for (; stage < stagesCount; stage++)
            Advance(data, levelSystem, stage, stagesCount);
    }

    /// <summary>
    /// Goes back to the first stage of the island before, taking back a level number for each of its stages and for each
    /// stage won on this one. On the first island, to its first stage.
    /// </summary>
    public static void BackIsland(GameplayDataController data, LevelSystem levelSystem, int stage, Func<Level, int> stagesOf)
    {
        var isFirst = levelSystem.RawLevelNum == 0;
        levelSystem.DecreaseLevelNum();
        var back = stage + (isFirst ? 0 : stagesOf(levelSystem.GetCurrentLevel()));
        data.AbsoluteLevelNum = Math.Max(data.AbsoluteLevelNum - back, 1);
        data.LocalLevelNum = Math.Max(data.LocalLevelNum - back, 1);
        data.ResetCurrentStage();
    }
}
