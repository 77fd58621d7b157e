/*
 * Plays the offer screens and the bank the way a player does: open, tap, confirm the purchase,
 * continue, then check coins, gems, skins and the buttons left on the menu. Other tests feed a
 * discount widget and a title normalizer directly, without any screen. SilentStore replaces the
 * store where a test needs one that never becomes ready.
 */
using _vorn.IAPs.UI;
using _vorn.SkinSystem;
using Nerovan.Purchases.Extensions;
using Nerovan.Purchases.UI;
using Nerovan.SkinSystem;

namespace Vorn.Tests;

public class OfferScreensTests
{
    private static readonly GameOptions s_secondLevel = new GameOptions().AtLevel(2);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_no_ads_offer_reports_once_whether_it_was_taken(bool isTaken)
    {
        using var game = TestGame.AtMenu(s_secondLevel);
        var answers = new List<bool>();
        game.Run(2);

        game.Get<UINoAdsOfferView>().Show(answers.Add);
        game.Tap(isTaken ? "take offer" : "No thanks");
        if (isTaken)
        {
            game.ConfirmPurchase();
            game.Tap("CONTINUE");
        }

        // The offer has been answered by now. Escape tries to draw a second answer from it, which
        // would make the list longer than one.
        game.PressKey(Key.Escape);
        game.Run(1);

        Assert.Equal([isTaken], answers);
        // The menu's own button goes only when the offer was taken; a refusal leaves it for later.
        Assert.Equal(isTaken, game.FindButton("no ads") is null);
    }

    [Fact]
    public void The_skin_offer_pays_once_and_leaves_the_menu()
    {
        using var game = TestGame.AtMenu(s_secondLevel);
        game.Tap("skin offer");
        game.Run(2);
        // The discount follows from the two prices: 1.99 / 3.99 is just under 0.5, which is shown
        // as -50%.
        Assert.All(["-50%", "$3.99", "$1.99"], text => Assert.Contains(text, game.Texts));

        game.Tap("take offer");
        game.ConfirmPurchase();
        game.Tap("CONTINUE");
        game.Run(1);

        Assert.False(((VornSkin)game.Get<SkinSystem>().GetSkinById("rocket")).IsLocked);
        Assert.Equal(250, game.Coins);
        Assert.Null(game.FindButton("skin offer"));
    }

    [Fact]
    public void A_skin_offer_that_names_no_skin_opens_and_pays_the_rest()
    {
        // The offer's first payout names a skin that does not exist, and the full-price product
        // has an empty title. The screen must still open, and the second payout must still bring
        // its 5 coins.
        using var game = TestGame.AtMenu(s_secondLevel.WithContent("configs/services/offers.json", """
            { "products": [
                { "id": "skin_rocket_full_price", "defaultDescription": { "title": "" } },
                { "id": "skin_rocket", "defaultDescription": { "title": "Gone" }, "payouts": [
                    { "type": "Item", "subtype": "Skin", "data": "no-such-skin" },
                    { "type": "Currency", "subtype": "Soft", "quantity": 5 }
                ] }
            ] }
            """));
        // Announced before the offer is opened, since the error may be logged as soon as its
        // payouts are read.
        game.ExpectError("which does not exist");

        game.Tap("skin offer");
        game.Tap("take offer");
        game.ConfirmPurchase();
        game.Tap("CONTINUE");

        Assert.Equal(5, game.Coins);
    }

    [Fact]
    public void A_double_click_in_the_bank_takes_one_pack_and_a_click_after_the_purchase_another()
    {
        using var game = TestGame.AtMenu();
        game.Get<UIBankView>().Show();
        game.Run(2);

        // The button is looked up once and pressed directly, so both presses reach the same object
        // with no frame between them. One confirmation then brings 50 gems, not 100.
        var pack = game.FindButton("gems_small")!;
        pack.Press();
        pack.Press();
        game.ConfirmPurchase();
        game.Run(2);
        Assert.Equal(50, game.Gems);

        // The guard against double clicks must end with the purchase: the same button sells a
        // second pack, 50 + 50 = 100.
        pack.Press();
        game.ConfirmPurchase();
        game.Run(2);
        Assert.Equal(100, game.Gems);
    }

    [Fact]
    public void An_offer_can_be_closed_while_the_store_is_not_ready()
    {
        using var game = TestGame.AtMenu(
            s_secondLevel with { Overrides = binder => binder.BindInstance<IStore>(new SilentStore()) });
        game.Tap("skin offer");
        game.RunUntilScreen("SkinOffer");
        // Without products there is no price to show, so the button for buying is absent while the
        // one for closing works.
        Assert.Null(game.FindButton("take offer"));

        game.Tap("close");

        game.RunUntil(() => game.FindButton("PLAY") is not null);
    }

    /// <summary>
    /// 3 against 5 is 1 - 3/5 = 0.4, shown as -40%. A comparison price of 0 cannot be divided by,
    /// so the label stays empty and the size is 0.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "-40%", 0.4f)]
    [InlineData(3, 0, "", 0)]
    public void A_discount_needs_a_price_to_compare_with(int price, int comparison, string text, float size)
    {
        using var game = TestGame.Bare();
        var label = new Label("", new TextStyle(10));
        var widget = new UIDiscountIapItemWidget(new Label("", new TextStyle(10)), label);

        widget.TryUpdateProductInfo(new("a", "", "", "", price), new("b", "", "", "", comparison));

        Assert.Equal((text, size), (label.Text, widget.DiscountSize));
    }

    /// <summary>
    /// Only a closed pair at the very end is cut, from the bracket that matches the last one, so
    /// nested brackets go as a whole. The blank before it stays. Brackets in the middle and a lone
    /// ")" are kept, and null becomes an empty text.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("Gems (Vorn)", "Gems ")]
    [InlineData("Gems (Vorn (beta))", "Gems ")]
    [InlineData("Gems (50) now", "Gems (50) now")]
    [InlineData("Gems :)", "Gems :)")]
    public void A_store_title_loses_its_trailing_parentheses(string? title, string expected) =>
        Assert.Equal(expected, IAPProductWrapper.NormalizeLocalizedTitle(title));

    /// <summary>
    /// Never connects, reports no products and drops its subscribers, so the game waits for it
    /// indefinitely. A purchase attempt fails the test at once.
    /// </summary>
    private sealed class SilentStore : IStore
    {
        public event Action<bool>? Connected { add { } remove { } }

        public event Action<PurchaseRequest>? Purchased { add { } remove { } }

        public event Action<PurchaseRequest>? PurchaseFailed { add { } remove { } }

        public IReadOnlyDictionary<string, Product>? Products => null;

        public void Connect(ProductCatalog catalog)
        {
        }

        public void Purchase(PurchaseRequest request) => Assert.Fail("The store is not ready.");
    }
}
