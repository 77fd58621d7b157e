/*
 * Plays campaign battles and league matches through TestGame and checks what the analytics
 * journals hold afterwards. Each test brings a battle to an end in its own way (leaving, winning,
 * losing, or shutting the game down in the middle) and then reads the recorded events back in
 * order. The events survive Restart, so a test can prove both that an interrupted battle is
 * reported by the next run and that it is not reported again. Campaign battles appear under
 * level_* names and matches under pvp_level_* names.
 */
using Vorn.Tests.Analytics;

namespace Vorn.Tests.Journeys;

public class BattleAnalyticsJourneys
{
    private const string Progression = LocalProgressionAnalytics.Journal;

    [Fact]
    public void A_battle_that_is_left_and_then_won_is_reported_try_by_try()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options);
        game.StartBattle();
        game.PressKey(Key.Escape);
        game.ReturnToMenu();
        game.StartBattle();
        game.Run(2);
        var buildings = game.Buildings.Length;
        game.WinBattle();
        Assert.Single(game.Events("level_finish"));
        game.ReturnToMenu();
        game.StartBattle();

        // The third battle is started only to be counted: level_try goes 1, 2 and back to 1 once
        // the stage is won, while level_count runs on as 1, 2, 3.
        var starts = game.Events("level_start");
        Assert.Equal(3, starts.Count);
        starts[0].Has("""
            { 'game_type': 'main', 'level_number': 1, 'level_name': 'level-01_0', 'level_try': 1, 'location_number': 1,
              'level_count': 1, 'level_loop': 1, 'level_diff': 0, 'upgrade_start': 10, 'upgrade_spawn': 1 }
            """);
        Assert.All(["bot", "skin_building", "skin_fighter", "skin_color"], key => Assert.NotEmpty((string)starts[0][key]!));
        starts[1].Has("{ 'level_number': 1, 'level_try': 2, 'level_count': 2 }");
        starts[2].Has("{ 'level_number': 2, 'level_name': 'level-01_1', 'level_try': 1, 'level_count': 3 }");
        Assert.Collection(
            game.Events("level_finish"),
            left => left.Has("{ 'result': 'leave', 'reward_soft': 0, 'time': 1, 'zones': 1, 'continue': 0, 'level_try': 1 }"),
            won => won.Has("{ 'result': 'win', 'reward_soft': 50, 'time': 3, 'level_number': 1, 'level_try': 2 }"));
        // Leaving at once reported one zone, so a real win must show at least two and no more than
        // the buildings on the map.
        Assert.InRange((int)game.Events("level_finish")[1]["zones"]!, 2, buildings);
        Assert.Collection(
            game.Journal(Progression, "progression_finish"),
            left => left.Has("{ 'name': '1', 'successful': false, 'spent': null, 'earned': {} }"),
            won => won.Has("{ 'name': '1', 'successful': true, 'seconds': 3, 'earned': { 'Soft': 50 } }"));
        // The list ends on a start without a partner because the test stops inside the third
        // battle.
        Assert.Equal(
            ["start 0", "leave 50", "start 0", "win 100", "start 0"],
            game.Events("level_progression", Progression).Select(step => $"{step["action"]} {step["progression"]}"));
        game.Journal(Progression, "level_up")[^1].Has("{ 'level': 2 }");
        Assert.Equal(5, game.Journal(Progression, "flush").Count);
    }

    [Fact]
    public void A_battle_cut_off_by_closing_the_window_is_finished_once_at_the_next_start()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options);
        game.StartBattle();
        game.Run(3.5f);

        // The first pass proves that the next start reports the cut-off battle. The second pass
        // proves that it does so once, since Assert.Single counts the events of every run so far.
        // The time stays 5, so the minute spent away is not added.
        for (var start = 0; start < 2; start++)
        {
            game.Restart(away: TimeSpan.FromMinutes(1));
            game.ReturnToMenu();
            game.Run(1);
            Assert.Single(game.Events("level_finish")).Has(
                "{ 'result': 'close', 'time': 5, 'reward_soft': 0, 'level_name': 'level-01_0' }");
        }
    }

    [Fact]
    public void A_battle_that_is_paused_resumed_and_lost_is_finished_only_as_lost()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options);
        game.StartBattle();
        game.Engine.SetPaused(true);
        game.Engine.SetPaused(false);
        game.LoseAllBuildings();
        game.ReturnToMenu();

        // The restart gives a leftover report of the paused battle its chance to appear.
        // Assert.Single would then find a second event beside the lost one.
        game.Restart();
        game.ReturnToMenu();
        game.Run(1);

        Assert.Single(game.Events("level_finish")).Has("{ 'result': 'lose', 'zones': 0, 'units': 0 }");
    }

    [Fact]
    public void Matches_are_reported_apart_from_the_campaign_however_they_end()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.InLeague());
        game.Run(20);
        game.StartMatch();
        game.LoseMatch();
        game.ReturnToMenu();
        game.StartMatch();
        game.WinMatch();
        game.ReturnToMenu();
        game.StartMatch();
        game.PressKey(Key.Escape);
        game.ReturnToMenu();
        game.StartMatch();
        // The fourth match is still running here, so its finish can come only from the next run,
        // as 'close'.
        game.Restart();
        game.ReturnToMenu();
        game.Run(1);

        // The number counts matches while the try falls back to 1 only after a win: lost (try 1),
        // won (try 2), left (try 1), cut off (try 2).
        Assert.Equal(
            ["1 1 pvp", "2 2 pvp", "3 1 pvp", "4 2 pvp"],
            game.Events("pvp_level_start").Select(start => $"{start["level_number"]} {start["level_try"]} {start["game_type"]}"));
        // A lost match keeps a multiplier of 1, whereas one that was left or cut off reports 0.
        Assert.Collection(
            game.Events("pvp_level_finish"),
            lost => lost.Has("{ 'result': 'lose', 'reward_multiplier': 1, 'league': 0, 'zones': 0 }"),
            won => Assert.True((string?)won["result"] == "win" && (int)won["reward_stars"]! > 0 && (int)won["reward_soft"]! > 0),
            left => left.Has("{ 'result': 'leave', 'reward_soft': 0, 'reward_stars': 0, 'reward_multiplier': 0 }"),
            closed => closed.Has("{ 'result': 'close', 'level_number': 4, 'reward_multiplier': 0 }"));
        Assert.Empty(game.Events("level_start").Concat(game.Events("level_finish")));
        Assert.All(
            game.Events("loading_time").Where(time => (string?)time["action"] == "level_load"),
            load => Assert.InRange((int)load["time"]!, 0, 1000));
    }
}
