/*
 * Walks one player from the locked league through wins up to Silver, then through a lost match and
 * a restart, in one long test whose steps build on each other. Campaign takes a snapshot of level,
 * stage, box and buildings before the first match, to show that league play leaves them alone.
 * WinAndMultiply plays one match and is repeated until the league index leaves 0.
 */
using _vorn.Gameplays;
using _vorn.Meta;
using _vorn.PVP;
using _vorn.SkinSystem;

namespace Vorn.Tests;

public sealed class LeagueJourney
{
    [Fact]
    public void From_the_locked_league_to_a_promotion_and_the_same_table_after_a_restart()
    {
        using var game = TestGame.AtMenu(new GameOptions { FrameTime = 0.05f }.AtLevel(5));
        Assert.True(game.Sees("LEVEL 6"));
        Assert.Null(game.FindButton("LEAGUE"));
        game.StartBattle();
        game.WinBattle();
        game.ReturnToMenu();
        var campaign = Campaign(game);
        var prize = (VornSkin)((SkinReward)game.Get<PvpPlayerRewardsController>().GetNextReward(0)!).Skin;
        Assert.False(prize.IsAvailable && !prize.IsLocked);

        while (game.Get<PvpPlayerLeagueController>().League == 0)
            WinAndMultiply(game);
        game.OpenLeaderboard();
        Assert.True(game.Sees("Silver League"));
        Assert.True(prize.IsAvailable && !prize.IsLocked);

        var (score, loss) = (game.Score, game.Get<PvpRewardsMetaConfigs>().ScoreForLose);
        game.StartMatch();
        game.LoseMatch();
        var taken = game.Score - score;
        // The score cannot fall below zero, and the config's upper bound is exclusive. With a
        // score of 3 and a range of -10 to -5, both ends become -3, so exactly 3 points go.
        Assert.InRange(taken, Math.Max(loss.Min, -score), Math.Max(loss.Max - 1, -score));
        game.RunUntil(() => game.Sees(taken.ToString(CultureInfo.InvariantCulture)), what: "the loss to be shown");
        game.ReturnToMenu();
        Assert.Equal(score + taken, game.Score);
        Assert.Equal(campaign, Campaign(game));

        game.OpenLeaderboard();
        // Sorted, so that the comparison is about the texts and not about the order in which
        // elements are listed.
        var table = game.Texts.Order().ToList();
        game.Restart();
        game.ReturnToMenu();
        game.OpenLeaderboard();
        Assert.Equal(table, game.Texts.Order());
    }

    private static void WinAndMultiply(TestGame game)
    {
        var before = game.Score;
        game.StartMatch();
        game.WinMatch();
        var reward = game.Score - before;

        game.AcceptByAdvertisement();
        game.ReturnToMenu();

        // The multiplier reached is not controlled here, so three multiples are accepted.
        Assert.Contains(game.Score - before, new[] { 2 * reward, 3 * reward, 4 * reward });
    }

    private static (int Level, int Stage, float RewardBox, int Buildings) Campaign(TestGame game)
    {
        var data = game.Get<GameplayDataController>();
        return (data.AbsoluteLevelNum, data.CurrentStage, game.Get<Fillbox>().Progress, game.Buildings.Length);
    }
}
