/*
 * Checks the question that comes up when the player wants to leave a battle: it freezes time, it
 * states the cost, and it gives way to a result that arrives meanwhile. Most scenarios open it by
 * the Escape key or the leave button, wait for the LeaveBattle screen, and then answer or disturb
 * it. StopsOf records the stops that the battle raises and Garrisons samples the populations, so a
 * test can tell a held battle from a running or an ended one.
 */
using _vorn.Gameplays;
using _vorn.PVP;

namespace Vorn.Tests.Journeys;

public sealed class LeaveBattleJourneys
{
    [Theory]
    [InlineData("PLAY ON")]
    [InlineData("Escape")]
    public void Leaving_asks_first_and_holds_the_battle_until_the_player_plays_on(string answer)
    {
        using var game = TestGame.AtMenu();
        // Subscribed before the battle starts, so that a stop raised early is in the list too.
        var stops = StopsOf(game);
        game.StartBattle();

        // A second Escape while the question comes in is not taken for its answer.
        game.PressKey(Key.Escape);
        game.Step();
        game.PressKey(Key.Escape);
        game.RunUntilScreen("LeaveBattle", timeout: 1);
        Assert.True(game.Sees("Leave the battle?"));
        var garrisons = Garrisons(game);
        // Three seconds in which nothing may grow: the populations are compared exactly, with no
        // tolerance.
        game.Run(3);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(garrisons, Garrisons(game));

        if (answer == "Escape")
            game.PressKey(Key.Escape);
        else
            game.Tap(answer);

        game.RunUntilScreen("Battle", timeout: 1);
        game.Run(3);
        Assert.Equal(1, Time.Scale);
        // Populations that move again show that the battle itself resumed, and not just its
        // screen.
        Assert.NotEqual(garrisons, Garrisons(game));
        Assert.True(game.IsInBattle);
        Assert.Empty(stops);
    }

    /// <summary>The question tells what leaving costs, and that is what it costs, after a restart too.</summary>
    [Theory]
    [InlineData(false, UILeaveBattleView.StageLeft)]
    [InlineData(true, UILeaveBattleView.MatchLeft)]
    public void Leaving_costs_what_the_question_says(bool isMatch, string outcome)
    {
        // Score and coins start above zero, so that a penalty would show as a change.
        using var game = TestGame.AtMenu(new GameOptions().InLeague(score: 40).WithCoins(100));
        var level = game.Get<GameplayDataController>().AbsoluteLevelNum;
        if (isMatch)
            game.StartMatch();
        else
            game.StartBattle();

        game.Tap("leave");
        game.RunUntilScreen("LeaveBattle", timeout: 1);
        // The intersection must hold just the expected outcome: a question showing both texts, or
        // the other one, fails.
        Assert.Equal(
            [outcome],
            game.Texts.Intersect([UILeaveBattleView.StageLeft, UILeaveBattleView.MatchLeft]));
        game.Tap("Leave");
        game.RunUntilScreen("Menu", timeout: 2);
        // The restart makes the values compared below the stored ones, not those left in memory.
        game.Restart();
        game.RunUntilScreen("Menu");

        Assert.Equal((40, 100f, level), (game.Score, game.Coins, game.Get<GameplayDataController>().AbsoluteLevelNum));
        Assert.Equal(0, game.Get<PvpPlayerDataController>().LosesCount);
    }

    [Fact]
    public void A_double_click_on_leave_leaves_once_and_the_next_battle_runs_at_full_speed()
    {
        using var game = TestGame.AtMenu(new GameOptions().AtLevel(2));
        var stops = StopsOf(game);
        game.StartBattle();

        game.Tap("leave");
        game.DoubleTap("Leave");

        game.RunUntilScreen("Menu", timeout: 2);
        // One entry for two clicks: a second leave would add another stop.
        Assert.Equal([StopType.Leave], stops);
        Assert.Equal(1, Time.Scale);
        Assert.True(game.Sees("Level 2"));
    }

    [Theory]
    [InlineData("a win")]
    [InlineData("a loss with the airdrop declined")]
    [InlineData("a loss with the airdrop taken")]
    [InlineData("a loss in the league")]
    public void What_the_battle_brings_while_the_player_is_asked_takes_the_questions_place(string what)
    {
        using var game = TestGame.AtMenu(new GameOptions().InLeague());
        // The wording of a case steers the test: "league" picks a match, "loss" loses the
        // buildings and "airdrop" waits for the offer. A new case has to use these words in the
        // same sense.
        if (what.Contains("league", StringComparison.Ordinal))
            game.StartMatch();
        else
            game.StartBattle();
        game.PressKey(Key.Escape);
        game.RunUntilScreen("LeaveBattle", timeout: 1);

        // Just the matching arm runs, so Then acts on the game once. For "a loss with the airdrop
        // taken" it loses the buildings, waits for Reinforcement with time at 0, accepts by an
        // advertisement, and hands back Battle with a scale of 1.
        var (screen, scale) = what switch
        {
            "a win" => Then(game.WinBattle, "Win", 1),
            "a loss with the airdrop declined" => Then(() => game.Tap("No thanks"), "Lose", 1),
            "a loss with the airdrop taken" => Then(game.AcceptByAdvertisement, "Battle", 1),
            _ => Then(() => { }, "LeagueLose", 1),
        };

        game.RunUntilScreen(screen, timeout: 3);
        Assert.Equal(scale, Time.Scale);
        Assert.DoesNotContain("LeaveBattle", game.Screens);

        (string, float) Then(Action answer, string screen, float scale)
        {
            if (what.Contains("loss", StringComparison.Ordinal))
            {
                game.LoseAllBuildings();
                game.Step();
            }

            if (what.Contains("airdrop", StringComparison.Ordinal))
            {
                game.RunUntilScreen("Reinforcement", timeout: 1);
                // The airdrop has taken the question's place and holds the time in its turn, so
                // the scale must not have gone back to 1 yet.
                Assert.Equal(0, Time.Scale);
            }

            answer();
            return (screen, scale);
        }
    }

    [Fact]
    public void The_question_outlasts_a_minimised_window()
    {
        using var game = TestGame.AtMenu();
        var stops = StopsOf(game);
        game.StartBattle();
        game.Tap("leave");
        game.RunUntilScreen("LeaveBattle", timeout: 1);

        // Focus goes before the pause and comes back after it. The five minutes of clock time in
        // between must neither answer the question nor let the battle run on.
        game.Engine.SetFocused(false);
        game.Engine.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Engine.SetPaused(false);
        game.Engine.SetFocused(true);
        game.Run(1);

        Assert.True(game.IsOn("LeaveBattle"));
        Assert.Equal(0, Time.Scale);
        game.Tap("PLAY ON");
        game.RunUntilScreen("Battle", timeout: 1);
        Assert.Equal(1, Time.Scale);
        Assert.Empty(stops);
    }

    /// <summary>
    /// The returned list goes on filling as stops are raised, so callers take it early and compare
    /// it at the end.
    /// </summary>
    private static List<StopType> StopsOf(TestGame game)
    {
        var stops = new List<StopType>();
        game.Get<GameplayStateController>().GameStopped += stops.Add;
        return stops;
    }

    /// <summary>
    /// Copies the numbers into a new list, so that an earlier sample stays as it was while the
    /// battle goes on.
    /// </summary>
    private static List<float> Garrisons(TestGame game) => [.. game.Buildings.Select(building => building.CurrentPopulation)];
}
