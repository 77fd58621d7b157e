/*
 * Assembles the two offer popups and the menu row that leads to them. NoAds and Skin each create
 * empty texts, bind them to a product display through widgets, and pass them to the shared Popup
 * for the layout. The view added last takes the frame and the item made by UIIAPItem.For, and runs
 * the purchase. MenuButtons uses the same product ids, so menu and popups refer to the same
 * offers.
 */
using _vorn.SkinSystem.UI;
using Nerovan.Currency;
using Nerovan.Purchases.UI;

namespace _vorn.IAPs.UI;

/// <summary>The popups of the no-ads offer and the skin offer, and the menu's buttons for them.</summary>
static class OfferScreens
{
    private const float RoundButtonSize = 52;

    private static OfferScreensConfig Config => App.Content.Get<OfferScreensConfig>();

    public static View NoAds()
    {
        var id = Config.NoAdsProductId;
        var (title, description, take) = (Ui.Heading(""), Ui.Paragraph(""), TakeButton());
        var mark = Ui.Icon("no-ads", 132, Theme.Alert);
        // The crossed-out icon is given to the payout widget and is also the picture of the popup,
        // so one element serves both.
        var product = new UIIAPProduct(
            id, take, [new UIInfoIapItemWidget(title, description, take.Label)], [new UINoAdsPayoutWidget(mark)]);

        var (view, frame) = Popup("NoAdsOffer", id, [title, Shining(mark), description], take);
        return view.With(new UINoAdsOfferView(frame, UIIAPItem.For(product, take), Config.NoAdsLevels));
    }

    public static View Skin()
    {
        var id = Config.SkinProductId;
        var (title, description, take) = (Ui.Heading(""), Ui.Paragraph(""), TakeButton());
        // Shows the price of the comparison product; the thin panel stretched over its middle
        // strikes it through.
        var fullPrice = Ui.Text("", Theme.BodySize, Theme.Muted);
        fullPrice.Add(new Panel { Color = Theme.Alert }.StretchX().Sized(height: 2).Floating(Anchors.Center));
        var coins = Ui.Text("", Theme.TitleSize, Theme.Ink);
        var discountSize = Ui.Text("", 22);
        // Shared by two owners: the product display feeds it the two prices, and the view receives
        // it along with the seals.
        var discount = new UIDiscountIapItemWidget(fullPrice, discountSize);
        var product = new UIIAPDiscountedProduct(
            id,
            Config.SkinFullPriceProductId,
            take,
            [new UIInfoIapItemWidget(title, description, take.Label)],
            [new UICurrenciesPayoutsWidget(coins, [new(CurrenciesKeys.SOFT, coins, "+{0:F0} <sprite=0>")])],
            [discount]);

        var showcase = new SkinShowcase(156);
        // Both seals lie in one badge and are paired with the same discount text, so a change to
        // that text's place or size affects both.
        var (good, great) = (Seal(Theme.Advertisement), Seal(Theme.Alert));
        var badge = Ui.Group(good, great, discountSize).At(Anchors.Center, 84, -62);
        badge.LocalRotation = 12;
        UISkinOfferView.DiscountPanel[] seals = [new(0.1f, good, discountSize), new(0.5f, great, discountSize)];

        // The old price is passed with the button, not with the pitch, so it lands in the column
        // for an offer still open rather than staying beside "It's yours!".
        var (view, frame) = Popup("SkinOffer", id, [title, Shining(showcase).With(badge), description, coins], fullPrice, take);
        return view.With(new UISkinOfferView(frame, UIIAPItem.For(product, take), showcase, discount, seals));
    }

    /// <summary>
    /// The two buttons work differently: "no ads" takes its offer directly through UINoAdsButton,
    /// while "skin offer" raises a navigation event. The controlling components sit in the row
    /// beside the buttons, not on them, so hiding a button does not by itself disable the component
    /// that has to show it again.
    /// </summary>
    public static Row MenuButtons()
    {
        var noAds = RoundButton("no ads", Ui.Icon("no-ads", 34, Theme.Alert));
        var picture = Ui.Icon("crown", 34, Theme.Advertisement);
        var skin = RoundButton("skin offer", picture).Raises(Navigation.SkinOffer);
        return Ui.Row(
            8,
            noAds,
            skin,
            new UINoAdsButton(Config.NoAdsProductId, noAds),
            new UISkinOfferButton(Config.SkinProductId, skin, picture));
    }

    /// <summary>
    /// Puts the pitch above two alternative columns, one for an offer still open and one for an
    /// offer taken, and gives both to UITakenOffer with the product id. Both "No thanks" and
    /// "CONTINUE" go in as further close buttons, so either hides the screen as the cross does.
    /// </summary>
    private static (View, OfferFrame) Popup(string name, string productId, UIElement[] pitch, params UIElement[] purchase)
    {
        var decline = Ui.QuietButton("No thanks", Theme.Muted);
        var open = Ui.Column(Theme.Gap, [.. purchase, decline]);
        var proceed = Ui.PrimaryButton("CONTINUE");
        var taken = Ui.Column(Theme.Gap, Ui.Text("It's yours!", Theme.TitleSize, Theme.Go), proceed).Padded(0, 9);
        return OfferFrame.Popup(name, [decline, proceed], [.. pitch, open, taken, new UITakenOffer(productId, open, taken)]);
    }

    /// <summary>
    /// The label is empty because the info widget writes the price into it.
    /// </summary>
    private static LabeledButton TakeButton() => Ui.Button("", Theme.Coins).Named("take offer");

    /// <summary>
    /// The rays turn on unscaled time, so they keep moving while the game's time scale is 0.
    /// </summary>
    private static UIElement Shining(UIElement picture) => Ui.Group(
        Ui.Picture("rewards/rays", 250, 250, Theme.Coins.WithAlpha(0.35f))
            .With(new SimpleRotator(12, useUnscaledDeltaTime: true)),
        picture);

    /// <summary>
    /// A radius of 40 is more than half of the 76 side, which leaves no straight edge.
    /// </summary>
    private static Panel Seal(Color color) => new Panel { Color = color, Radius = 40 }.Sized(76, 76);

    private static Button RoundButton(string name, Image picture) =>
        Ui.Button(Theme.Paper, RoundButtonSize, depth: 4).Named(name).Sized(RoundButtonSize, RoundButtonSize).With(picture);
}
