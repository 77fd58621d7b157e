/*
 * Covers when the rating prompt may appear and what a rating leads to. Battles are counted by
 * HandleConstraint, TryRequest asks for the prompt, and the settings screen offers a second way
 * in. Results are read from the rate_us event, the links opened and RateUs.CanShow.
 */
using Nerovan.Rate;

namespace Vorn.Tests.Services;

public sealed class RateUsTests
{
    /// <summary>
    /// Three ended battles are needed, their count is kept between runs, and two days must pass
    /// between showings.
    /// </summary>
    private static readonly GameOptions s_options = new GameOptions { FrameTime = Time.MaxDelta }.WithContent(
        "configs/services/rate-us.json",
        """
        {
          "storeHost": "store.example", "cooldownBetweenShowingsInDays": 2, "showAgainAfterApplicationUpdate": true,
          "constraints": [{ "id": "game_ended", "targetAmount": 3, "enablePrefs": true }]
        }
        """);

    [Fact]
    public void The_prompt_waits_for_enough_battles_and_then_for_its_cooldown()
    {
        using var game = TestGame.AtMenu(s_options);
        // Two battles before the restart and one after make three, so the count must have been
        // saved.
        game.Get<RateUs>().HandleConstraint("game_ended", 2);
        Assert.False(IsAsked(game));

        game.Restart();
        game.RunUntilScreen("Menu");
        game.Get<RateUs>().HandleConstraint("game_ended", 1);
        Assert.True(IsAsked(game));
        // No star is chosen yet, so there is nothing to send. Closing the prompt like this is
        // reported as a result of 0.
        Assert.Null(game.FindButton("RATE"));
        game.PressKey(Key.Escape);
        Assert.Equal(0, (int?)Assert.Single(game.Events("rate_us"))["rate_result"]);

        // 47 hours fall short of the two days; one more completes the 48.
        game.Clock.Advance(TimeSpan.FromHours(47));
        Assert.False(IsAsked(game));
        game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.True(IsAsked(game));
    }

    /// <summary>
    /// Three stars open no link and four open the store page, but both remove the entry from the
    /// settings.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4, "https://store.example/store/apps/details?id=vorn")]
    public void A_good_rating_opens_the_store_page_and_any_rating_ends_the_asking_until_an_update(
        int stars, params string[] links)
    {
        using var game = TestGame.AtMenu(s_options);
        game.Tap("settings");
        game.Tap("Rate Vorn");
        game.RunUntilScreen("RateUs");
        game.Tap(game.OnScreen<Image>().Single(star => star.Name == $"star-{stars}"));
        game.Tap("RATE");
        game.RunUntilScreen("Settings");

        Assert.Equal(links, game.Device.OpenedLinks.Select(link => link.AbsoluteUri));
        var report = Assert.Single(game.Events("rate_us"));
        Assert.Equal((stars, "settings_not_rated"), ((int?)report["rate_result"], (string?)report["show_reason"]));
        Assert.False(game.Sees("Rate Vorn"));

        // A stored version other than the running one counts as an update, which allows asking
        // again.
        StoredSettings.SetString("rate_version", "0.9.0");
        Assert.True(game.Get<RateUs>().CanShow);
    }

    /// <summary>
    /// Not a mere query: it requests the prompt, and a prompt that appears stays open and starts
    /// the cooldown. The half second gives it time to appear.
    /// </summary>
    private static bool IsAsked(TestGame game)
    {
        game.Get<RateUs>().TryRequest("win_not_rated");
        game.Run(0.5f);
        return game.IsOn("RateUs");
    }
}
