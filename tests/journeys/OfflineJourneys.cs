/*
 * Checks what the player earns for time spent away from the game. AfterBeingAway restarts a game
 * with the given absence, after which a test either claims the plain sum, multiplies it by an
 * advertisement, or finds that no popup was due. Coins are compared exactly, so a second payment
 * would show.
 */
using _vorn.Meta;
using Nerovan.Advertisement;

namespace Vorn.Tests.Journeys;

public class OfflineJourneys
{
    /// <summary>
    /// Pay is 100 coins an hour, so half an hour gives 50. Twenty hours are cut to the cap of
    /// twelve, which gives 1200.
    /// </summary>
    [Theory]
    [InlineData(0.5, "00H:30M:00S", 50)]
    [InlineData(20, "12H:00M:00S", 1200)]
    public void Time_away_pays_up_to_a_cap_and_only_once(double hours, string shown, int coins)
    {
        using var game = AfterBeingAway(hours);
        game.RunUntilScreen("OfflineEarning");
        Assert.True(game.Sees(shown));

        game.DoubleTap("No thanks");
        game.RunUntilScreen("Menu");
        Assert.Equal(coins, game.Coins);

        game.Restart(crash: true);
        game.RunUntilScreen("Menu");
        Assert.Equal(coins, game.Coins);
    }

    /// <summary>
    /// Leaving 1.5 or 0.5 hours before the change puts it inside the two hours away; the last case
    /// begins after it.
    /// </summary>
    [Theory]
    [InlineData(-1.5)]
    [InlineData(-0.5)]
    [InlineData(0.5)]
    public void Two_hours_away_are_two_hours_also_around_the_end_of_summer_time(double leftAtHours)
    {
        using var game = TestGame.AtMenu(MetaFixture.Options);
        game.Clock.SetUtcNow(LocalTimeZone.SummerTimeEnd.AddHours(leftAtHours));

        game.Restart(away: TimeSpan.FromHours(2));
        game.Tap("No thanks");

        Assert.Equal(200, game.Coins);
    }

    [Fact]
    public void Less_than_a_coin_shows_no_popup()
    {
        // At 100 coins an hour, 0.008 hours are worth 0.8 of a coin.
        using var game = AfterBeingAway(hours: 0.008);

        game.RunUntilScreen("Menu");

        Assert.False(game.Get<OfflineEarning>().IsRewarded);
    }

    [Fact]
    public void The_arrow_swings_again_after_a_closed_advertisement_and_multiplies_where_it_stops()
    {
        using var game = AfterBeingAway(hours: 1);
        game.RunUntilScreen("OfflineEarning");
        var bar = game.OnScreen<Column>().Select(column => column.Get<UIMultiplierPanel>()).Single(panel => panel is not null)!;
        game.Tap("MULTIPLY");
        game.CloseAdvertisement();

        // Seeing 2 first and 5 afterwards proves that the arrow moves, and the next advertisement
        // must be ready before it is asked for. One hour's 100 coins times 5 make 500.
        game.RunUntil(() => bar.Mult == 2 && game.Get<Advertisement>().IsRewardedAvailable);
        game.RunUntil(() => bar.Mult == 5);
        game.AcceptByAdvertisement();
        game.Tap("CONTINUE");

        Assert.Equal(500, game.Coins);
    }

    private static TestGame AfterBeingAway(double hours)
    {
        var game = TestGame.AtMenu(MetaFixture.Options);
        game.Restart(away: TimeSpan.FromHours(hours));
        return game;
    }
}
