/*
 * Checks what a bought offer grants, apart from the screens that sell it. Take buys through
 * IAPManager and confirms each purchase; the tests then read currencies, skins, the no-ads state
 * and analytics events. Payouts come from the shipped catalogue or from an offers.json written for
 * the test, and some cases cover a store that fails to start.
 */
using _vorn.IAPs;
using _vorn.SkinSystem;
using Nerovan.Advertisement;
using Nerovan.Currency;
using Nerovan.Purchases;

namespace Vorn.Tests.Services;

public sealed class PayoutTests
{
    private static readonly GameOptions s_options = new() { FrameTime = Time.MaxDelta };

    [Fact]
    public void Offers_pay_once_or_every_time_by_their_type_and_stay_paid_after_a_restart()
    {
        using var game = TestGame.AtMenu(s_options);
        // Amounts are compared with these starting values, so the test does not depend on what a
        // new game holds.
        var coins = Amount(game, CurrenciesKeys.SOFT);
        var gems = Amount(game, CurrenciesKeys.HARD);

        // skin_rocket is taken three times in all but pays its 250 coins once. gems_small pays 50
        // each time, twice here and once after the restart, which gives 150. A repeated
        // skin_rocket is still accepted by TakeOffer; it just pays nothing more.
        Take(game, "skin_rocket", "skin_rocket", "gems_small", "gems_small", "no_ads");
        game.Restart();
        game.RunUntilScreen("Menu");
        Assert.True(game.Get<Advertisement>().IsAdsBought);
        Assert.False(Skin(game, "rocket").IsLocked);
        Take(game, "skin_rocket", "gems_small");

        Assert.Equal(coins + 250, Amount(game, CurrenciesKeys.SOFT));
        Assert.Equal(gems + 150, Amount(game, CurrenciesKeys.HARD));
        Assert.Equal(3, IapRewardsController.GetPurchaseAppliedCount("gems_small"));
    }

    [Fact]
    public void Broken_payouts_do_not_stop_the_others_and_what_is_shown_is_granted()
    {
        // The first two payouts name an unknown skin and an unknown currency; each logs an error
        // and is passed over. "noads" and "SKIN" show that the case of a subtype does not matter,
        // and 99.9 coins are paid as 99.
        using var game = TestGame.AtMenu(s_options.WithContent("configs/services/offers.json", """
            { "products": [{ "id": "mixed", "defaultDescription": { "title": "Mixed" }, "payouts": [
                { "type": "Item", "subtype": "Skin", "data": "no-such-skin" },
                { "type": "Currency", "subtype": "Shells", "quantity": 5 },
                { "type": "Item", "subtype": "noads" },
                { "type": "Item", "subtype": "SKIN", "data": "ember" },
                { "type": "Currency", "subtype": "Soft", "quantity": 99.9 }
            ] }] }
            """));
        game.ExpectError("no-such-skin");
        game.ExpectError("Shells");

        Take(game, "mixed");

        // The wrapper reads the offer for display. It must recognise the same odd spelling as the
        // code that grants, or the player would get something other than what was shown.
        Assert.True(new IAPPayoutsWrapper(game.Get<IAPManager>().AllProductCatalogItems[0]).NoAds);
        Assert.True(game.Get<Advertisement>().IsAdsBought);
        Assert.False(Skin(game, "ember").IsLocked);
        // Single also proves that the unknown currency was not reported as earned.
        var earned = Assert.Single(game.Events("currency_earn"));
        Assert.Equal((99, "real"), ((int?)earned["amount"], (string?)earned["reason"]));
    }

    [Theory]
    [InlineData(StoreFault.FailedStart)]
    [InlineData(StoreFault.Throws)]
    public void A_store_that_does_not_start_refuses_offers(StoreFault fault)
    {
        // The game is not started with AtMenu, because the store starts on the way to the menu and
        // the fault has to be set before that.
        using var game = new TestGame(s_options);
        game.Get<LocalStore>().Fault = fault;
        // A store that merely reports failure logs nothing to expect; one that throws does. Both
        // must leave the game able to reach the menu.
        if (fault == StoreFault.Throws)
            game.ExpectError("out of order");
        game.RunUntilScreen("Menu");

        Assert.Equal(IAPManager.State.FailedToInitialize, game.Get<IAPManager>().InitializationState);
        Assert.False(game.Get<IAPManager>().TakeOffer("no_ads"));
    }

    [Fact]
    public void Every_skin_that_is_sold_by_an_offer_is_paid_by_it()
    {
        using var game = TestGame.AtMenu(s_options);
        var sold = App.Content.All<VornSkin>().Where(skin => skin.CostType.HasFlag(ECostType.REAL)).ToList();

        // Assert.All passes on an empty list, so without this line the test would succeed if no
        // skin were sold for real money.
        Assert.NotEmpty(sold);
        Assert.All(sold, skin =>
            Assert.Contains(skin.Id, new IAPPayoutsWrapper(game.Get<IAPManager>().GetProduct(skin.IAPProductId)!).Skins));
    }

    /// <summary>
    /// Each purchase is confirmed before the next is asked for. An id may be repeated; every
    /// request has to be accepted.
    /// </summary>
    private static void Take(TestGame game, params string[] productIds)
    {
        foreach (var id in productIds)
        {
            Assert.True(game.Get<IAPManager>().TakeOffer(id));
            game.ConfirmPurchase();
        }
    }

    private static float Amount(TestGame game, string currency) => game.Get<CurrencyManager>().Require(currency).Amount;

    private static VornSkin Skin(TestGame game, string id) => (VornSkin)game.Get<Nerovan.SkinSystem.SkinSystem>().GetSkinById(id);
}
