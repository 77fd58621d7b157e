/*
 * Plays campaign battles from the menu and checks what the player sees and what remains
 * afterwards. The tests cover progress kept across a restart, the tutorial hand, leaving a battle
 * and the counter of enemies left. They drive the game through TestGame by taps, drags and
 * simulated time, and read the level, its buildings and the texts on screen. PlayByHand is the
 * simple player that wins the first island without the shortcut WinBattle.
 */
namespace Vorn.Tests.Journeys;

public sealed class BattleJourneys
{
    [Fact]
    public void The_first_island_is_won_by_drags_alone_and_the_progress_outlasts_a_restart()
    {
        using var game = TestGame.AtMenu(new GameOptions { FrameTime = 1f / 30 });
        Assert.False(game.Sees("SKINS"));

        // The island has three stages, and each win moves the index on by one: 0, 1, 2. After the
        // third win the game stands at stage 0 of level-02, titled Level 4.
        for (var stage = 0; stage < 3; stage++)
        {
            Assert.Equal(stage, game.Level.CurrentStageIndex);
            game.StartBattle();
            PlayByHand(game);
            game.RunUntilScreen("Win");
            game.ReturnToMenu();
        }

        game.Restart();
        game.ReturnToMenu();
        Assert.True(game.Sees("Level 4") && game.Sees("SKINS"));
        Assert.Equal(("level-02", 0), (game.Get<LevelSystem>().GetCurrentLevel().Id, game.Level.CurrentStageIndex));
    }

    [Fact]
    public void The_hand_shows_the_first_move_until_it_is_made_and_only_on_the_first_level()
    {
        using var game = TestGame.AtMenu();
        game.StartBattle();
        var (home, target) = (game.Level.GetPlayerStartBuilding(), game.Level.CurrentStage.OverrideTutorialBuilding!);
        game.RunUntil(() => Vector2.Distance(Hand()!.Position, target.Position) < 0.5f, timeout: 2);

        // A tap on the home building alone is not the move being taught, so the hand must stay
        // until the drag.
        game.TapAt(Battles.ScreenPointOf(home));
        Assert.NotNull(Hand());
        game.SendByDrag([home], target);
        Assert.Null(Hand());

        game.WinBattle();
        game.ReturnToMenu();
        game.StartBattle();
        Assert.Null(Hand());

        // SingleOrDefault gives null when no hand is drawn and throws when there are two, so a
        // duplicated hand fails the test as well.
        SpriteRenderer? Hand() => game.All<SpriteRenderer>().SingleOrDefault(sprite => sprite.Sprite?.Id == "battle/hand");
    }

    [Fact]
    public void Leaving_a_battle_brings_back_the_menu_and_the_same_stage_untouched()
    {
        using var game = TestGame.AtMenu(new GameOptions().AtLevel(2));
        // ToList takes the numbers now. A lazy query would be read only after the battle and would
        // compare the buildings with themselves.
        var garrisons = game.Buildings.Where(building => !building.Owner.IsBot())
            .Select(building => building.CurrentPopulation).ToList();
        game.Tap("PLAY");
        game.RunUntil(() => game.Sees("GO!"));
        game.RunUntilScreen("Battle");
        Assert.Null(game.FindButton("leave"));

        game.RunUntilBattle();
        Assert.True(game.Sees("1 ENEMY LEFT"));
        Assert.Equal(game.Level.CurrentStage.CurrentCameraSettings.Size, Camera.Main!.OrthographicSize, 0.01f);
        // Fighters are put on their way before leaving, so that the checks for no Fighter and
        // unchanged garrisons have something to catch.
        game.SendByDrag([game.Level.GetPlayerStartBuilding()], game.BuildingsOf(PlayerType.Second).First());
        game.PressKey(Key.Escape);
        game.ReturnToMenu();
        game.Run(1);

        Assert.True(game.Sees("Level 2"));
        Assert.Empty(game.All<Fighter>());
        Assert.Equal(
            garrisons, game.Buildings.Where(building => !building.Owner.IsBot()).Select(building => building.CurrentPopulation));
        Assert.Equal(game.Level.CurrentCameraSettings.Size, Camera.Main.OrthographicSize, 0.01f);
    }

    [Fact]
    public void The_enemies_left_are_the_opponents_and_not_the_neutral_buildings()
    {
        using var game = TestGame.AtMenu(new GameOptions().AtLevel(71).WithIdleBots());
        game.StartBattle();
        var opponents = game.Buildings.Select(building => building.Owner).Where(PlayerTypes.IsBot).Distinct().ToList();
        // The level must offer several opponents and a neutral building, or the counts below would
        // prove nothing.
        Assert.True(opponents.Count > 1 && game.BuildingsOf(PlayerType.Neutral).Any());

        // The last opponent is spared, which keeps the battle running. With three opponents the
        // loop sees 3 and then 2, and the check after it sees 1.
        foreach (var (beaten, opponent) in opponents.SkipLast(1).Index())
        {
            Assert.True(game.Sees($"{opponents.Count - beaten} ENEMY LEFT"));
            // ToList is needed because ChangeOwner alters the very ownership that BuildingsOf
            // selects by.
            foreach (var building in game.BuildingsOf(opponent).ToList())
                building.ChangeOwner(PlayerType.Player);
            game.Step(2);
        }

        Assert.True(game.Sees("1 ENEMY LEFT"));
        Assert.True(game.BuildingsOf(PlayerType.Neutral).Any());
    }

    /// <summary>Throws everything at the weakest building whenever that is clearly enough.</summary>
    private static void PlayByHand(TestGame game)
    {
        // Each turn lasts one second of game time, and 200 turns bound the loop should the battle
        // never end. The caller's wait for the Win screen then fails.
        for (var turn = 0; turn < 200 && game.IsInBattle; turn++, game.Run(1))
        {
            var own = game.BuildingsOf(PlayerType.Player).ToList();
            // The margin of 4 is strict: against a garrison of 10, a total of 15 attacks and a
            // total of 14 waits another turn. With no building of its own the sum is 0 and nothing
            // is sent.
            if (game.Buildings.Except(own).MinBy(building => building.CurrentPopulation) is { } target
                && own.Sum(building => building.CurrentPopulation) > target.CurrentPopulation + 4)
                game.SendByDrag(own, target);
        }
    }
}
