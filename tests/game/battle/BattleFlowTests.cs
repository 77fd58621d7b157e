/*
 * Plays battles on simulated time and checks how they end and what they leave behind. The tests
 * take buildings or fighters from an owner, raise flow events or win outright, then read the
 * recorded events, the volume or the stage index. Handlers are attached before the change they are
 * to record, and a defeat is read only after Run, which gives the game frames in which to notice
 * it.
 */
using _vorn.Gameplays;

namespace Vorn.Tests.Battle;

public sealed class BattleFlowTests
{
    [Fact]
    public void An_owner_lives_while_it_has_a_building_or_a_fighter_and_the_win_is_called_once()
    {
        using var game = TestMap.Start(TestMap.Site(0, 0, "Player"), TestMap.Site(0, 3, "Bot"));
        var (forces, events) = (game.Get<ForcesBalance>(), new List<string>());
        forces.PlayerDisappeared += owner => events.Add($"{owner} disappeared");
        forces.PlayerDied += owner => events.Add($"{owner} died");
        game.Get<GameplayStateController>().GameStopped += stop => events.Add($"{stop}");

        game.Freeze(0, 0);
        game.Run(1);
        // With its building about to change hands, this motionless fighter far from both houses is
        // the last thing the second owner has.
        var last = game.Hover(PlayerType.Second, 9, 9);
        game.Buildings[1].ChangeOwner(PlayerType.Player);
        game.Run(1);
        Assert.Empty(events);
        // Freeze emptied the garrisons, so the amount of 1 is the hovering fighter and nothing
        // else.
        Assert.Equal((1f, 0), (forces.GetPlayerFullAmount(PlayerType.Second), forces.GetPlayerZones(PlayerType.Second)));

        last.Die();
        game.Run(1);
        Assert.Equal(["Second disappeared", "Second died", "Win"], events);
    }

    [Fact]
    public void When_both_sides_vanish_together_the_player_wins()
    {
        using var game = TestMap.Start(TestMap.Duel);
        List<StopType> stops = [];
        game.Get<GameplayStateController>().GameStopped += stops.Add;

        // One call takes the buildings of both sides before a frame runs, so neither side is seen
        // to vanish first.
        Stage.SetStartOwners(game.Buildings, PlayerType.Neutral);
        game.Run(1);

        Assert.Equal([StopType.Win], stops);
    }

    [Fact]
    public void A_stop_cancels_a_pending_start_and_quick_stops_do_not_wear_the_volume_down()
    {
        using var game = TestGame.AtMenu(TestMap.Of(TestMap.Duel));
        var bus = Audio.Bus("GameplaySounds");
        for (var i = 0; i < 2; i++)
        {
            FlowEvents.Raise("Started");
            game.Run(0.3f);
            FlowEvents.Raise("Break");
            // Two seconds give a start that was not cancelled time to go through and show up in
            // IsInBattle.
            game.Run(2);
            Assert.False(game.IsInBattle);
            Assert.Equal(0, bus.Volume);
        }

        game.StartBattle();
        Assert.Equal(1, bus.Volume);
    }

    [Theory]
    [InlineData(-7, -3, -2, 0, "Level 2")]
    [InlineData(5, 9999, 99, int.MaxValue, "Level 6")]
    public void Stored_progress_out_of_range_still_gives_a_battle_to_win(int level, int island, int stage, int loop, string next)
    {
        using var game = TestGame.AtMenu(new GameOptions().Preparing(() =>
        {
            StoredSettings.SetInt("absolute-level-num", level);
            StoredSettings.SetInt("saved_level_raw", island);
            StoredSettings.SetInt("current_stage", stage);
            StoredSettings.SetInt("loop_num", loop);
        }));
        var played = game.Level.CurrentStageIndex;

        game.StartBattle();
        game.WinBattle();
        game.ReturnToMenu();

        Assert.True(game.Sees(next));
        // A win from stored stage -2 moves on by one from the stage really played, while a win
        // from 99 leads back to stage 0.
        Assert.Equal(stage < 0 ? played + 1 : 0, game.Level.CurrentStageIndex);
    }
}
