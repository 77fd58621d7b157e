/*
 * Checks the league table on screen together with the score and the rewards behind it. A test sets
 * a starting score, opens the table from the menu or raises the score through
 * PvpPlayerScoreController, and lets game time pass while the screen walks the player up.
 * NextRewardedLeague then tells how far the rewards were granted. Rewards are granted during that
 * walk, so the order of opening, earning and leaving matters.
 */
using _vorn.PVP;
using _vorn.PVP.Leaderboards.UI;

namespace Vorn.Tests;

public sealed class LeaderboardTests
{
    private static readonly GameOptions s_options = new() { FrameTime = 0.05f };

    /// <summary>
    /// The score already lies in the second league while the stored last league is still 0, so the
    /// promotion is pending until the table is opened.
    /// </summary>
    private static TestGame JustPromoted() =>
        TestGame.AtMenu(s_options.InLeague(score: 130).Preparing(() => StoredSettings.SetInt("leaderboard_last_league", 0)));

    [Fact]
    public void One_point_short_of_promotion_is_second_place_and_pays_nothing()
    {
        using var game = TestGame.AtMenu(s_options.InLeague(score: 124));

        game.OpenLeaderboard();

        Assert.True(game.Sees("Place 2"));
        Assert.Equal(0, game.Get<PvpPlayerRewardsData>().NextRewardedLeague);
    }

    [Fact]
    public void The_menu_shows_the_place_that_the_table_gives_and_follows_the_score()
    {
        using var game = TestGame.AtMenu(s_options.InLeague(score: 0));
        // The menu shows the place as "#" and a number. Single also demands that no other text on
        // the menu starts with that sign.
        var place = game.Texts.Single(text => text.StartsWith('#'))[1..];
        game.OpenLeaderboard();
        Assert.True(game.Sees($"Place {place}"));
        game.Tap("back");
        game.RunUntilScreen("Menu");

        game.Get<PvpPlayerScoreController>().Earn(124);
        game.Run(1);

        Assert.True(game.Sees("#2"));
    }

    [Fact]
    public void A_rise_of_two_leagues_grants_each_reward_once_even_when_the_walk_is_interrupted()
    {
        using var game = TestGame.AtMenu(s_options.InLeague());
        var rewards = game.Get<PvpPlayerRewardsController>();
        List<Reward> granted = [];
        rewards.Applied += granted.Add;
        game.OpenLeaderboard();
        game.Tap("back");
        game.RunUntilScreen("Menu");
        game.Get<PvpPlayerScoreController>().Earn(game.Get<PvpLeaguesController>().NeedScoreForLeague(2));

        game.Tap("LEAGUE");
        game.RunUntil(() => granted.Count == 1);
        game.Tap("back");
        // Ten seconds in the menu must not grant the second reward. It waits until the table is
        // opened again.
        game.Run(10);
        Assert.Single(granted);
        game.OpenLeaderboard();

        Assert.Equal([SkinOf(rewards.GetNextReward(0)), SkinOf(rewards.GetNextReward(1))], granted.Select(SkinOf));
        Assert.True(game.Sees("Gold League"));
        // The player and 19 opponents.
        Assert.Equal(20, game.All<UILeaderboardsScrollView>().Single().DataCount);

        static string? SkinOf(Reward? reward) => (reward as SkinReward)?.Skin.Id;
    }

    [Fact]
    public void After_a_promotion_no_match_can_start_before_the_reward_is_granted()
    {
        using var game = JustPromoted();

        game.Tap("LEAGUE");
        // This stops at the first moment the button exists, so the check below proves that the
        // reward came before it.
        game.RunUntil(() => game.FindButton("BATTLE") is not null);

        Assert.Equal(1, game.Get<PvpPlayerRewardsData>().NextRewardedLeague);
    }

    /// <param name="pause">In seconds, between two Escapes.</param>
    [Theory]
    [InlineData(0, "Leaderboard")]
    [InlineData(1, "Menu")]
    public void Escape_closes_a_prize_that_was_just_won_and_a_fast_second_one_goes_no_further(float pause, string screen)
    {
        using var game = JustPromoted();
        game.Tap("LEAGUE");
        game.RunUntil(() => game.Sees("LEAGUE WON"), timeout: 60);
        // Lets the prize finish its transition, so that the first Escape meets a view that is
        // fully open.
        game.Run(2 * View.TransitionTime);

        game.PressKey(Key.Escape);
        game.Run(pause);
        game.PressKey(Key.Escape);
        game.Run(1);

        Assert.True(game.IsOn(screen), game.Describe());
        Assert.False(game.Sees("LEAGUE WON"));
        Assert.Equal(1, game.Get<PvpPlayerRewardsData>().NextRewardedLeague);
    }

    [Fact]
    public void An_open_table_follows_the_score_into_the_next_league()
    {
        using var game = JustPromoted();
        game.OpenLeaderboard();

        // Taking off the current score lands the player exactly on the threshold of league 2.
        game.Get<PvpPlayerScoreController>().Earn(game.Get<PvpLeaguesController>().NeedScoreForLeague(2) - game.Score);
        game.Run(15);

        Assert.Equal(2, game.Get<PvpPlayerRewardsData>().NextRewardedLeague);
        Assert.True(game.Sees("Gold League"));
        Assert.False(game.Sees("Silver League"));
        // Once the walk is over, the player must be able to scroll the table again.
        Assert.True(game.OnScreen<ScrollArea>().Single().IsDraggable);
    }

    [Fact]
    public void The_players_row_sticks_to_the_edge_when_its_place_is_scrolled_away()
    {
        using var game = TestGame.AtMenu(s_options.InLeague());
        game.OpenLeaderboard();
        var (table, row) = (game.OnScreen<ScrollArea>().Single(), game.All<UIPlayerLeaderboardsScrollRectCell>().Single());

        // The wheel acts on what lies under the pointer, so the pointer has to be over the table
        // first.
        game.MoveTo(table.Position);
        game.TurnWheel(30);
        game.Run(1);

        Assert.Equal(0, table.Offset);
        // The row's top stands one row height above the lower edge of the table, so the row is
        // still wholly visible.
        Assert.Equal(table.Bounds.Height - ((UIElement)row.Object).Bounds.Height, row.CurrentPosition);
    }
}
