/*
 * Assembles the popup from labels, a multiplier bar and the offer buttons, then attaches a
 * UIOfflineEarning that fills them in and runs the offer.
 */
namespace _vorn.Meta;

/// <summary>The popup that greets a player who has been away.</summary>
static class OfflineEarningPopup
{
    public static View Build(RewardOffersConfig config)
    {
        // The text stays empty until UIOfflineEarning writes it as each showing starts, with a
        // sprite tag for the clock.
        var time = Ui.Text("", Theme.BodySize, Theme.Muted).WithSprites("icons/clock");
        var reward = Ui.RewardLabel();
        var bar = new MultiplierBar(config.OfflineMultipliers) { Margin = new Insets(0, 0, 0, 6) };
        var offer = new OfferButtons("MULTIPLY", UIOfflineEarning.Placement, config.OfflineHardCost, Theme.Muted);
        var picture = Ui.Picture("rewards/sleep", 120, 120);
        var view = Ui.Popup("OfflineEarning", close: null, picture, Ui.Heading("Welcome back!"), time, reward, bar, offer);
        return view.With(new UIOfflineEarning(view, bar.Logic, time, reward, offer.Logic));
    }
}
