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
}
