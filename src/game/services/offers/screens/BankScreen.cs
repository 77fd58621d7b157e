/*
 * Builds the bank popup from the packs listed in OfferScreensConfig. Build makes one row per pack
 * through AddPack and gives the resulting items to a UIBankView, which refreshes them and handles
 * their clicks. Texts are created empty, because the widgets fill them on each refresh.
 */
using Nerovan.Currency;
using Nerovan.Purchases.UI;

namespace _vorn.IAPs.UI;

/// <summary>The popup with the packs of hard currency.</summary>
static class BankScreen
{
    public static View Build()
    {
        // Made before the items, because AddPack has two results: it adds a row to this column and
        // returns the item for the view.
        var packs = Ui.Column(Theme.Gap).StretchX();
        var items = Array.ConvertAll(App.Content.Get<OfferScreensConfig>().BankPacks, pack => AddPack(packs, pack));
        var (view, frame) = OfferFrame.Popup("Bank", [], Ui.Heading("Gems"), packs);
        return view.With(new UIBankView(frame, items));
    }

    /// <summary>
    /// The same elements are used twice, first placed in the row and then given to the widgets that
    /// write to them. An element left out of the widgets would stay as built here.
    /// </summary>
    private static UIIAPItem AddPack(Column packs, OfferScreensConfig.BankPack pack)
    {
        var title = Ui.Caption("").At(Anchors.Left);
        var amount = Ui.Text("", 28, Theme.Ink).WithSprites("icons/gem").At(Anchors.Left);
        var noAds = Ui.Text("and no ads", Theme.CaptionSize, Theme.Alert).At(Anchors.Left);
        var take = Ui.Button("", Theme.Coins, textSize: Theme.BodySize).Named(pack.ProductId).Sized(108, 52);
        take.Radius = Theme.SmallRadius;
        packs.Add(new Row(Theme.Gap) { Color = Theme.PaperShade, Radius = Theme.Radius })
            .StretchX().Sized(height: 104).Padded(Theme.Gap, 0)
            .With(new Image(pack.Picture).Sized(80, 80), Ui.Column(2, title, amount, noAds).Flexible(), take);

        // The button's own label serves as the price text. The format "{0:F0}" writes the amount
        // without decimals, 500 as "500", and the sprite tag puts the icon after it.
        var product = new UIIAPProduct(
            pack.ProductId,
            take,
            [new UIInfoIapItemWidget(title, priceText: take.Label)],
            [
                new UICurrenciesPayoutsWidget(amount, [new(CurrenciesKeys.HARD, amount, "{0:F0} <sprite=0>")]),
                new UINoAdsPayoutWidget(noAds),
            ]);
        // The button gets both the display and the item that wraps it; the view deals only with
        // the item.
        return UIIAPItem.For(product, take);
    }
}
