/*
 * Checks which level LevelSystem hands out once the campaign is over, and how the developer
 * override replaces its choice. The theory drives a LevelSystem of its own over a made-up campaign
 * and reads the result back from the stored settings. The other tests go through a whole game,
 * with settings or content prepared before the menu opens.
 */
using _vorn.Gameplays;
using _vorn.Levels;
using static LevelSystem;

namespace Vorn.Tests.Meta;

public sealed class LevelSystemTests
{
    /// <summary>
    /// In the rows with Last, the index is count - repeatLast + count % repeatLast, where
    /// repeatLast is cut to the count: 12 levels with 10 give 2 + 2 = 4, and with 30 they give 0.
    /// The number runs on to the count or returns to 0, whatever the index does.
    /// </summary>
    [Theory]
    [InlineData(5, LevelRepeatingType.Restart, LevelNumRepeatingType.Count, 10, 0, 5)]
    [InlineData(5, LevelRepeatingType.Restart, LevelNumRepeatingType.Restart, 10, 0, 0)]
    [InlineData(20, LevelRepeatingType.Last, LevelNumRepeatingType.Count, 10, 10, 20)]
    [InlineData(12, LevelRepeatingType.Last, LevelNumRepeatingType.Count, 10, 4, 12)]
    [InlineData(12, LevelRepeatingType.Last, LevelNumRepeatingType.Count, 30, 0, 12)]
    public void What_follows_the_last_level(
        int count, LevelRepeatingType repeating, LevelNumRepeatingType numbering, int repeatLast, int index, int number)
    {
        using var game = TestGame.Bare();
        var levels = new LevelSystem(new CampaignConfig
        {
            Levels = [.. Enumerable.Range(0, count).Select(id => new Level { Id = $"{id}" })],
            LevelRepeating = repeating,
            LevelNumRepeating = numbering,
            RepeatLast = repeatLast,
        });
        // One step fewer than there are levels, so that the system stands on the last level and
        // the next step is the first to repeat.
        for (var i = 1; i < count; i++)
            levels.IncreaseLevelNum(out _);

        // The preview has to be read before the step, and must name the same index that the step
        // then stores.
        Assert.Equal($"{index}", levels.GetNextLevel().Id);
        levels.IncreaseLevelNum(out var isRepeated);

        Assert.True(isRepeated);
        Assert.Equal((index, number), (StoredSettings.GetInt("saved_level_raw"), StoredSettings.GetInt("saved_level_num")));
    }

    [Fact]
    public void Winning_the_campaigns_last_battle_starts_a_loop_over_its_last_ten_islands()
    {
        using var game = TestGame.AtMenu(new GameOptions().Preparing(() =>
        {
            StoredSettings.SetInt("saved_level_raw", 23);
            StoredSettings.SetInt("current_stage", 3);
            StoredSettings.SetInt("local_level_num", 80);
        }));

        game.StartBattle();
        game.WinBattle();

        var data = game.Get<GameplayDataController>();
        Assert.Equal("level-15", game.Get<LevelSystem>().GetCurrentLevel().Id);
        // The stage returns from 3 to 0 and the local number from 80 to 1, while the loop number
        // now reads 2.
        Assert.Equal((0, 1, 2), (data.CurrentStage, data.LocalLevelNum, data.LoopNum));
    }

    [Fact]
    public void The_developer_override_picks_the_level_and_its_stage()
    {
        using var game = TestGame.AtMenu(new GameOptions()
            .WithContent("configs/levels-dev.json", """{ "isEnabled": true, "level": "level-09", "stageIndex": 2 }"""));

        Assert.Equal(("level-09", 2), (game.Get<LevelSystem>().GetCurrentLevel().Id, game.Level.CurrentStageIndex));
    }
}
