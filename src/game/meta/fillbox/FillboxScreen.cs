/*
 * Lays out the overlay and hands its changing pieces to UIFillboxView, which decides when each is
 * seen. The skins, the gift and the empty-box picture share one stage, so one can take another's
 * place without moving the rest.
 */
using _vorn.Currencies;

namespace _vorn.Meta;

/// <summary>The reward box's screen: the gift, and then what was in it.</summary>
static class FillboxScreen
{
    public static View Build(int hardCost)
    {
        var gift = Ui.Picture("rewards/gift", 220, 220);
        // Starts empty; the view adds a showcase for each skin drawn.
        var skins = new Row(Theme.Gap);
        var empty = Ui.Column(
            Theme.Gap, Ui.Picture("rewards/gift-open", 170, 170), Ui.Text("Nothing new to find", Theme.TitleSize));
        var stage = Ui.Group(
            ResultArt.Rays(350, Theme.Advertisement.WithAlpha(0.22f)).Floating(Anchors.Center),
            skins,
            gift,
            empty,
            ResultArt.Sparkle(34, x: -140, y: -90),
            ResultArt.Sparkle(24, x: 146, y: -50),
            ResultArt.Sparkle(20, x: 126, y: 104)).Sized(height: 270);

        var notFull = Ui.Paragraph("Win every stage of the island to open it.");
        // The bar is updated manually because the view empties the box while the screen is open,
        // and a live bar would drop to zero during the reveal.
        var card = Ui.Card(FillboxWidgets.OnPaper(updateManually: true), notFull);
        var offer = new OfferButtons("TAKE IT", UIFillboxView.Placement, hardCost);
        var view = Ui.Overlay("Fillbox", Ui.Text("REWARD BOX", 40), stage, card, Ui.Group().Sized(height: 0), offer);
        return view.With(
            Ui.TopBar(null, null, UICurrenciesView.Build()),
            new UIFillboxView(view, offer.Logic, skins, gift, empty, notFull));
    }
}
