/*
 * Covers what follows a won battle and what the coins then buy: claiming or multiplying the
 * reward, upgrade cards paid by coins or advertisements, and the no-ads offer. AfterWinning brings
 * a game to the Win screen with the reward unclaimed, where several tests begin; the others start
 * at the menu with a set purse. Amounts are compared exactly, and events are counted in places, so
 * that a double tap or a crash cannot pay or charge twice unnoticed.
 */
using Nerovan.Advertisement;

namespace Vorn.Tests.Journeys;

public class ResultJourneys
{
    [Fact]
    public void A_win_is_multiplied_and_buys_an_upgrade_that_the_next_battle_has()
    {
        using var game = AfterWinning(level: 2);
        // The plain reward is 55.5 and three times that is 166.5. They are shown as 56 and 166, as
        // rounding a half to the even number gives.
        game.RunUntil(() => game.Sees("+56") && game.Sees("166"));
        Assert.Equal(0, game.Coins);

        game.AcceptByAdvertisement();
        game.RunUntil(() => game.Sees("+166"));
        // Two taps, one payment: a second one would show in the coins and as another currency_earn
        // event.
        game.DoubleTap("CONTINUE");
        game.ReturnToMenu();
        Assert.Equal(166.5f, game.Coins);
        Assert.Equal(166, (int?)Assert.Single(game.Events("currency_earn"))["amount"]);

        game.Tap("START");
        // The upgrade costs 100 coins, so 166.5 leaves 66.5.
        Assert.Equal(66.5f, game.Coins);
        Assert.Equal(11, game.Level.GetPlayerStartBuilding().CurrentPopulation);

        game.Restart();
        game.RunUntilScreen("Menu");
        Assert.Equal(11, game.Level.GetPlayerStartBuilding().CurrentPopulation);
    }

    [Fact]
    public void An_advertisement_that_is_closed_or_fails_leaves_the_plain_reward_to_claim()
    {
        using var game = AfterWinning(level: 2);
        game.Tap("accept-by-ads");
        game.CloseAdvertisement();
        // The first advertisement is closed early and the second fails to display. After both, the
        // plain reward has to be on offer again.
        game.Mediation.Fault = AdFault.DisplayFailure;
        game.Tap("accept-by-ads");
        game.RunUntil(() => game.FindButton("No thanks") is not null);

        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);

        game.RunUntilScreen("Menu");
        Assert.Equal(55.5f, game.Coins);
    }

    [Fact]
    public void A_card_that_the_coins_do_not_cover_is_paid_by_an_advertisement_watched_to_its_end()
    {
        // Enough for exactly one card at 100 coins. Once it is bought, three cards read FREE.
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2).WithCoins(100));
        Assert.True(game.Sees("+0.05"));
        Assert.False(game.Sees("FREE"));

        game.Tap("GROWTH");
        Assert.Equal(3, game.Texts.Count(text => text == "FREE"));

        game.Tap("GROWTH");
        game.CloseAdvertisement();
        Assert.True(game.Sees("1.05"));

        game.Run(1);
        // Two taps share one advertisement and give one level: growth goes from 1.05 to 1.1 and no
        // further, which makes two upgrade events with the one paid in coins.
        game.DoubleTap("GROWTH");
        game.WatchAdvertisement();
        game.RunUntil(() => game.Sees("1.1") && game.Sees("LVL 3"));
        Assert.Equal(3, game.Texts.Count(text => text == "FREE"));
        Assert.Equal(2, game.Events("upgrade").Count);
    }

    [Fact]
    public void A_card_whose_advertisement_was_refused_offers_it_again()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));
        game.ExpectError("Cant show rewarded ad");
        game.RunUntil(() => game.Get<Advertisement>().IsRewardedAvailable);
        // Set when an advertisement is ready already, so the first tap can still show that one.
        // The second tap finds none, and the expected error belongs to it.
        game.Mediation.Fault = AdFault.NoFill;
        game.Tap("START");
        game.CloseAdvertisement();
        game.Tap("START");

        game.Mediation.Fault = AdFault.None;
        game.RunUntil(() => game.Get<Advertisement>().IsRewardedAvailable);
        game.Tap("START");
        game.WatchAdvertisement();

        game.RunUntil(() => game.Sees("LVL 2"));
    }

    [Fact]
    public void A_purchase_is_whole_after_a_crash_a_second_later()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2).WithCoins(130));
        game.Run(1);
        game.Tap("START");
        game.Run(1);

        game.Restart(crash: true);
        game.RunUntilScreen("Menu");

        // The price and the level must be stored together: 130 - 100 = 30 coins, and level 2.
        Assert.Equal((30f, 2), (game.Coins, game.Get<MetaController>().PlayerStartPopulationLevel));
    }

    [Theory]
    [InlineData("No thanks", false)]
    [InlineData("take offer", true)]
    public void The_no_ads_offer_follows_a_chosen_win_and_either_answer_leads_to_the_menu(string answer, bool isBought)
    {
        // Names level 2 as the one whose win brings up the offer, to match the level won below.
        var options = MetaFixture.Options.WithContent("configs/offer-screens.json", """{ "noAdsLevels": [2] }""");
        using var game = AfterWinning(level: 2, options);
        game.Tap("No thanks");
        game.RunUntilScreen("NoAdsOffer");

        game.Tap(answer);
        if (isBought)
            game.ConfirmPurchase();
        game.ReturnToMenu();

        Assert.Equal(isBought, game.Get<Advertisement>().IsAdsBought);
        Assert.Equal(55.5f, game.Coins);
    }

    [Fact]
    public void No_order_of_clicks_and_escapes_pays_twice_or_keeps_the_player_from_the_menu()
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            // This win fills a box that stands at two thirds, so the random walk has to get
            // through the opened box as well.
            using var game = AfterWinning(level: 3, MetaFixture.Options.WithBox(2 / 3f));
            var random = new Random(seed);
            // The "is var" part always matches and serves to fetch the buttons afresh each turn.
            // The limit of 120 ends a walk that gets stuck, and the assertion after the loop then
            // reports its seed.
            while (!game.IsOn("Menu") && game.OnScreen<Button>().ToList() is var buttons && Time.UnscaledNow < 120)
            {
                // Escape is pressed when there is nothing to tap, and otherwise about once in
                // twelve turns. Taps stop as soon as the menu is among the views, because one
                // there could spend the coins that are compared below.
                if (buttons.Count == 0 || random.Next(12) == 0)
                    game.PressKey(Key.Escape);
                else if (game.OnScreen<View>().All(view => view.Name != "Menu"))
                    game.TapAt(Gestures.CenterOf(buttons[random.Next(buttons.Count)]));
                // Whole-number division makes this 0 to 3, and a 0 lets two inputs follow each
                // other with no step between them.
                game.Step(random.Next(1, 40) / 10);
            }

            Assert.True(game.IsOn("Menu"), $"Seed {seed}. {game.Describe()}");
            // 61 is the plain reward and 183 is three times that. Being paid twice, as 122 or 244,
            // matches neither.
            Assert.Contains(game.Coins, new[] { 61f, 183f });
            Assert.Single(game.Events("item_preview"));
        }
    }

    /// <summary>
    /// Hands over a running game that the caller has to dispose.
    /// </summary>
    private static TestGame AfterWinning(int level, GameOptions? options = null)
    {
        var game = TestGame.AtMenu((options ?? MetaFixture.Options).AtLevel(level));
        game.StartBattle();
        game.WinBattle();
        game.RunUntilScreen("Win");
        return game;
    }
}
