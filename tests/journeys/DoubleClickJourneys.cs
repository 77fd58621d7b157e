/*
 * Taps buttons twice or more in quick succession and checks that the later clicks do not trigger
 * whatever has taken the button's place. The cases are an upgrade card, rewards taken for gems,
 * and offers whose purchase sheet opens under the pointer. Success is read from the screen that
 * stays open together with a count: one event, one applied purchase or an unchanged balance. Where
 * the sheet's position matters, OnScreen and MiddleOfOverlap find a point that lies on both
 * buttons.
 */
using _vorn.Meta;
using _vorn.SkinSystem;
using Nerovan.Advertisement;
using Nerovan.Purchases;
using Nerovan.SkinSystem;

namespace Vorn.Tests.Journeys;

/// <summary>Each button here turns into another action under the pointer; a double click on it does one thing.</summary>
public class DoubleClickJourneys
{
    /// <summary>In seconds: slower than the popups' easing, and still one double click.</summary>
    private const float SlowDoubleClick = 0.3f;

    [Fact]
    public void A_card_bought_with_the_last_coins_does_not_start_its_advertisement()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2).WithCoins(100));

        game.DoubleTap("START");
        game.Run(1);

        // The purchase uses up the coins, so the card now offers the next level for an
        // advertisement, marked FREE. The second click falls on that offer and must not open it.
        Assert.True(game.Sees("LVL 2") && game.Sees("FREE"));
        Assert.DoesNotContain(AdPlaceholders.CardName, game.Screens);
        Assert.Single(game.Events("upgrade"));
    }

    [Fact]
    public void A_reward_multiplied_for_gems_is_not_claimed_by_the_same_double_click()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));
        game.OfferHardCurrency(gems: 100);
        game.StartBattle();
        game.WinBattle();
        game.RunUntilScreen("Win");

        game.DoubleTap("accept-by-hard");
        game.Run(1);

        // CONTINUE replaces the gem button. Had the second click pressed it, the Win screen would
        // be gone and the coins paid out, so the balance must still be 0.
        Assert.True(game.IsOn("Win") && game.FindButton("CONTINUE") is not null);
        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void A_skin_taken_from_the_box_for_gems_is_not_left_behind_by_the_same_double_click()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));
        game.OfferHardCurrency(gems: 100);
        // A full box makes the reward available without playing battles for it.
        game.Get<Fillbox>().Progress = 1;
        game.Tap("reward-box");
        game.RunUntil(() => game.FindButton("accept-by-hard") is not null);

        game.DoubleTap("accept-by-hard");
        game.Run(1);

        // The box must still be open with its CONTINUE unpressed, and the skin unlocked once.
        Assert.True(game.IsOn("Fillbox") && game.FindButton("CONTINUE") is not null);
        Assert.Single(game.Events("skin_unlock"));
    }

    [Fact]
    public void A_map_style_offer_opens_one_sheet_and_its_confirmation_buys_it_once()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));
        // The order matters: the skins page, its Maps tab, then the style whose price is tapped
        // next.
        Array.ForEach(["SKINS", "Maps", "ember"], game.Tap);

        game.DoubleTap("$1.99", pause: SlowDoubleClick);
        game.RunUntilScreen(PurchaseSheet.ViewName);
        game.DoubleTap("confirm purchase", pause: SlowDoubleClick);
        game.Run(1);

        Assert.False(game.SeesPurchaseSheet);
        // Counts how often the purchase took effect, so a confirmation accepted twice would show
        // as 2.
        Assert.Equal(1, IapRewardsController.GetPurchaseAppliedCount("style_ember"));
        Assert.Equal("ember", game.Get<SkinSystem>().GetCurrent<StyleSkin>()?.Id);
    }

    [Fact]
    public void A_price_clicked_three_times_opens_its_sheet_and_the_confirmation_that_comes_under_it_stays_unpressed()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));
        game.OfferHardCurrency();
        game.Tap("bank");
        // The price is measured before the sheet covers it. The sheet is then opened once just to
        // measure its confirmation, and cancelled so that the real attempt starts from the bank.
        var price = OnScreen(game, "gems_large");
        game.Tap("gems_large");
        var spot = MiddleOfOverlap(price, OnScreen(game, "confirm purchase"));
        game.CancelPurchase();
        game.RunUntil(() => game.FindButton("gems_large") is not null);

        // The first tap opens the sheet and the other two, 0.3 seconds apart, land where the
        // confirmation appears. Neither may press it, so the sheet stays open and nothing is
        // bought.
        game.TapRepeatedly(spot, 3, pause: SlowDoubleClick);
        game.Run(1);

        Assert.True(game.SeesPurchaseSheet, game.Describe());
        Assert.Equal(0, IapRewardsController.GetPurchaseAppliedCount("gems_large"));
    }

    [Theory]
    [InlineData(null, "Menu", "no ads", "no_ads")]
    [InlineData("skin offer", "SkinOffer", "take offer", "skin_rocket")]
    [InlineData("bank", "Bank", "gems_small", "gems_small")]
    public void An_offer_and_its_confirmation_double_clicked_buy_once_and_leave_the_offer_on_screen(
        string? opener, string screen, string button, string productId)
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));
        game.OfferHardCurrency();
        // The no ads offer has no opener because its button is on the menu itself.
        if (opener is not null)
            game.Tap(opener);
        game.RunUntilScreen(screen);

        game.DoubleTap(button, pause: SlowDoubleClick);
        game.RunUntilScreen(PurchaseSheet.ViewName);
        // The second click may come when the sheet is closing, with the offer's own screen
        // beneath. That screen must neither close nor sell again.
        game.DoubleTap("confirm purchase", pause: SlowDoubleClick);
        game.Run(1);

        Assert.True(game.IsOn(screen), game.Describe());
        Assert.Equal(1, IapRewardsController.GetPurchaseAppliedCount(productId));
    }

    /// <summary>Where a button lies once it can be tapped.</summary>
    private static Rect OnScreen(TestGame game, string button)
    {
        // Waiting comes first because the button may still be appearing, and the layout is brought
        // up to date before its bounds are read.
        game.RunUntil(() => game.FindButton(button) is not null);
        var element = game.FindButton(button)!;
        element.LayOutNow();
        var corner = Vector2.Transform(element.Bounds.Corner, element.LocalToWorld);
        return new Rect(corner, Vector2.Transform(element.Bounds.Corner + element.Bounds.Size, element.LocalToWorld) - corner);
    }

    /// <summary>
    /// The overlap runs from the larger of the near corners to the smaller of the far ones. Boxes
    /// (0, 0)-(100, 40) and (60, 20)-(160, 80) share (60, 20)-(100, 40), whose middle is (80, 30).
    /// Without an overlap the taps could not hit both buttons, so the test fails here and says why.
    /// </summary>
    private static Vector2 MiddleOfOverlap(Rect one, Rect other)
    {
        var (from, to) = (Vector2.Max(one.Corner, other.Corner), Vector2.Min(one.Corner + one.Size, other.Corner + other.Size));
        Assert.True(from.X < to.X && from.Y < to.Y, $"{one} and {other} do not overlap.");
        return (from + to) / 2;
    }
}
