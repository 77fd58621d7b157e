/*
 * Follows an offer from the button that asks for it, through the purchase sheet, to its grant or
 * refusal. The table s_offers tells for each Opener which taps lead to the button and which
 * product it sells, so the same scenario runs from four places. Grants are counted by
 * IapRewardsController.GetPurchaseAppliedCount or read from the game's state, and a cancelled or
 * interrupted purchase must leave them untouched. ScreenRect and Inside serve the check that a
 * long sheet still fits the screen.
 */
using _vorn.IAPs.UI;
using _vorn.SkinSystem;
using Nerovan.Advertisement;
using Nerovan.Purchases;
using Nerovan.SkinSystem;

namespace Vorn.Tests.Journeys;

public class PurchaseSheetJourneys
{
    public enum Opener { NoAdsBadge, SkinOffer, MapStyleTile, Bank }

    /// <summary>Where each offer is asked for, and the button that asks.</summary>
    private static readonly Dictionary<Opener, (string[] Way, string Button, string ProductId)> s_offers = new()
    {
        [Opener.NoAdsBadge] = ([], "no ads", "no_ads"),
        [Opener.SkinOffer] = (["skin offer"], "take offer", "skin_rocket"),
        [Opener.MapStyleTile] = (["SKINS", "Maps", "ember"], "$1.99", "style_ember"),
        [Opener.Bank] = (["bank"], "gems_small", "gems_small"),
    };

    [Theory]
    [InlineData(Opener.NoAdsBadge, false)]
    [InlineData(Opener.NoAdsBadge, true)]
    [InlineData(Opener.SkinOffer, false)]
    [InlineData(Opener.SkinOffer, true)]
    [InlineData(Opener.MapStyleTile, false)]
    [InlineData(Opener.MapStyleTile, true)]
    [InlineData(Opener.Bank, false)]
    [InlineData(Opener.Bank, true)]
    public void A_cancelled_offer_grants_nothing_and_can_be_asked_for_again_until_it_is_bought(Opener opener, bool byEscape)
    {
        var (way, button, productId) = s_offers[opener];
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));
        game.OfferHardCurrency();
        // Taps go in the order of the way. The badge is on the menu already, so its way is empty
        // and nothing is tapped.
        Array.ForEach(way, game.Tap);
        game.Run(1);
        // A copy, taken after a second for the screens to settle, because the same screens must be
        // back after the refusal.
        var screens = game.Screens.ToList();

        game.Tap(button);
        Assert.True(game.TryRunUntil(() => game.SeesPurchaseSheet, 1));
        Assert.True(game.Sees("Nothing is charged: this store gives every offer for free."));
        if (byEscape)
        {
            game.PressKey(Key.Escape);
            game.RunUntil(() => !game.SeesPurchaseSheet);
        }
        else
        {
            game.CancelPurchase();
        }

        game.Run(1);
        Assert.Equal(screens, game.Screens);
        Assert.Equal(0, IapRewardsController.GetPurchaseAppliedCount(productId));

        // The same button again, without going over the way a second time: the refusal must have
        // left it usable.
        game.Tap(button);
        game.ConfirmPurchase();
        game.Run(1);
        Assert.Equal(1, IapRewardsController.GetPurchaseAppliedCount(productId));
    }

    /// <summary>The second request comes from elsewhere; the one whose sheet shows still waits, and its button with it.</summary>
    [Theory]
    [InlineData(Opener.NoAdsBadge)]
    [InlineData(Opener.SkinOffer)]
    [InlineData(Opener.MapStyleTile)]
    [InlineData(Opener.Bank)]
    public void A_refusal_reaches_only_the_request_that_it_answers(Opener opener)
    {
        var (way, button, productId) = s_offers[opener];
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));
        var iap = game.Get<IAPManager>();
        var refused = new List<PurchaseRequest>();
        // Collects the refused requests themselves, so that the test can tell which of the two was
        // answered.
        iap.PurchaseFailed += refused.Add;
        game.OfferHardCurrency();
        Array.ForEach(way, game.Tap);
        game.Run(1);
        // Kept and pressed directly, because its second press comes while the sheet is up.
        var ask = game.FindButton(button)!;
        ask.Press();
        game.RunUntilScreen(PurchaseSheet.ViewName);

        // Made without the button while the first request still waits. TakeOffer returns true and
        // hands out the request; the refusal follows through the event.
        Assert.True(iap.TakeOffer(productId, out var second));
        game.Run(1);
        Assert.Equal([second], refused);
        // Pressing the button whose request still waits raises no further refusal, so the list
        // stays at one entry.
        ask.Press();
        game.Run(1);
        Assert.Equal([second], refused);

        game.ConfirmPurchase();
        game.Run(1);
        // The first request outlived the refusal of the second, and the product is granted once
        // for both.
        Assert.Equal(1, IapRewardsController.GetPurchaseAppliedCount(productId));
        // A map style is also put on when it is bought, without a visit to the skins.
        if (opener == Opener.MapStyleTile)
            Assert.Equal("ember", game.Get<SkinSystem>().GetCurrent<StyleSkin>()?.Id);
    }

    [Fact]
    public void The_sheet_names_the_offer_and_its_price_and_the_offer_is_granted_only_on_confirmation()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));

        game.Tap("no ads");
        game.RunUntilScreen(PurchaseSheet.ViewName);
        // Two seconds with the sheet open must not grant anything by themselves.
        game.Run(2);

        Assert.True(game.Sees("No ads") && game.Sees("$2.99"), game.Describe());
        Assert.False(game.Get<Advertisement>().IsAdsBought);
        game.ConfirmPurchase();
        Assert.True(game.Get<Advertisement>().IsAdsBought);
        Assert.Null(game.FindButton("no ads"));
    }

    /// <summary>Everything of each kind that the game grants, and three payouts that it does not.</summary>
    private const string EveryKind = """
        { "products": [{ "id": "everything", "defaultDescription": { "title": "Everything", "description": "All of it." },
            "payouts": [
                { "type": "Currency", "subtype": "Soft", "quantity": 12500 },
                { "type": "Item", "subtype": "Skin", "data": "lighthouse" },
                { "type": "Currency", "subtype": "Shells", "quantity": 5 },
                { "type": "Item", "subtype": "Skin", "data": "diamond" },
                { "type": "Item", "subtype": "Skin", "data": "no-such-skin" },
                { "type": "Item", "subtype": "Skin", "data": "orange" },
                { "type": "Item", "subtype": "Skin", "data": "dunes" },
                { "type": "Other", "subtype": "Hat" },
                { "type": "Currency", "subtype": "Hard", "quantity": 99.5 },
                { "type": "Item", "subtype": "NoAds" }
            ] }] }
        """;

    /// <summary>
    /// In the last case the expected text follows the order of the payouts in EveryKind and leaves
    /// out Shells, no-such-skin and Hat: ten payouts give seven lines.
    /// </summary>
    [Theory]
    [InlineData("skin_rocket", "Rocket building, 250 coins")]
    [InlineData("gems_large", "800 gems, No ads")]
    [InlineData("style_ember", "Ember map")]
    [InlineData(
        "everything", "12,500 coins, Lighthouse building, Diamond fighters, Orange colour, Dunes map, 99.5 gems, No ads")]
    public void The_sheet_lists_all_that_the_offer_grants_and_fits_the_screen(string productId, string payouts)
    {
        var options = MetaFixture.Options.AtLevel(2);
        // The offers file is replaced for the "everything" case alone; the other products are
        // looked up with the options unchanged.
        using var game = TestGame.AtMenu(
            productId == "everything" ? options.WithContent("configs/services/offers.json", EveryKind) : options);

        Assert.True(game.Get<IAPManager>().TakeOffer(productId));
        game.RunUntilScreen(PurchaseSheet.ViewName);
        game.Run(1);

        var sheet = game.OnScreen<View>().Single(view => view.Name == PurchaseSheet.ViewName);
        var lines = game.OnScreen<Label>().Where(label => label.Name == "payout").ToList();
        Assert.Equal(payouts, string.Join(", ", lines.Select(label => label.Text)));
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // Walks the whole sheet and not just its lines, so a button that a long list pushes over
        // the edge fails too.
        var outside = sheet.GetAllInChildren<UIElement>().Where(element => element.IsActive)
            .Where(element => !Inside(ScreenRect(element), screen));
        Assert.Empty(outside);
        // Laid out with no limit, the text has its natural width. If that is more than half a unit
        // wider than the label, it does not fit on one line.
        Assert.All(lines, label => Assert.True(
            new TextLayout(label.Text, label.Style, float.PositiveInfinity).Size.X <= label.Bounds.Width + 0.5f, label.Text));
    }

    [Fact]
    public void A_crash_while_the_sheet_is_up_buys_nothing_and_leaves_the_badge_to_ask_again()
    {
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));
        game.Tap("no ads");
        game.RunUntilScreen(PurchaseSheet.ViewName);

        game.Restart(crash: true);
        game.RunUntilScreen("Menu");
        // Asking again shows that the purchase interrupted by the crash does not block the badge.
        game.Tap("no ads");
        game.CancelPurchase();

        Assert.False(game.Get<Advertisement>().IsAdsBought);
        Assert.Equal(0, IapRewardsController.GetPurchaseAppliedCount("no_ads"));
    }

    [Fact]
    public void The_no_ads_offer_after_a_win_stays_up_when_its_purchase_is_cancelled()
    {
        var answers = new List<bool>();
        using var game = TestGame.AtMenu(MetaFixture.Options.AtLevel(2));
        // Shown directly instead of after a real win, with a callback that collects the answers,
        // so their number is checked as well as their value.
        game.Get<UINoAdsOfferView>().Show(answers.Add);
        game.Tap("take offer");
        game.CancelPurchase();

        Assert.True(game.IsOn("NoAdsOffer"));
        // A cancelled purchase is no answer to the offer: the callback has to wait for the
        // player's own choice, which then gives one false.
        Assert.Empty(answers);
        game.Tap("No thanks");
        game.Run(1);
        Assert.Equal([false], answers);
    }

    /// <summary>
    /// Turns an element's bounds into a rectangle on the screen, from two opposite corners. Layout
    /// is brought up to date before the bounds are read. Min and Abs put the corners in order: (10,
    /// 50) and (30, 20) become a rectangle at (10, 20), 20 wide and 30 high.
    /// </summary>
    private static Rect ScreenRect(UIElement element)
    {
        element.LayOutNow();
        var (from, to) = (Vector2.Transform(Vector2.Zero, element.LocalToWorld),
            Vector2.Transform(element.Bounds.Size, element.LocalToWorld));
        return new Rect(Vector2.Min(from, to), Vector2.Abs(to - from));
    }

    /// <summary>
    /// Edges may touch, so an element exactly as large as the screen counts as inside.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;
}
