/*
 * Lays out the two result screens and attaches the component that runs each: UIWin with a set of
 * offer buttons, UILose with a single button to go on. The win screen also gets one multiplier for
 * advertisements and one for hard currency, each tied to the label on its own button.
 */
using _vorn.Currencies;

namespace _vorn.Meta;

/// <summary>The screens after a won and after a lost battle of the campaign.</summary>
static class ResultScreens
{
    public static View BuildWin(RewardOffersConfig config)
    {
        var reward = Ui.RewardLabel();
        var offer = new OfferButtons("", UIWin.Placement, config.WinHardCost);
        var card = Ui.Card(Ui.Caption("REWARD"), reward, FillboxWidgets.OnPaper(noThanks: offer.Logic.NoThanksButton));
        var view = Ui.Overlay("Win", ResultArt.Victory(), Ui.Title("VICTORY"), card, Ui.Group().Sized(height: 0), offer);
        var byAds = Multiplier(offer.AdsText, config.WinScalerByAds);
        var byHard = Multiplier(offer.HardText, config.WinScalerByHard);
        return view.With(Ui.TopBar(null, null, UICurrenciesView.Build()), new UIWin(view, reward, offer.Logic, byAds, byHard));
    }

    public static View BuildLose()
    {
        var reward = Ui.RewardLabel();
        var proceed = Ui.PrimaryButton("CONTINUE").PopsIn();
        var card = Ui.Card(Ui.Caption("REWARD"), reward);
        var view = Ui.Overlay("Lose", ResultArt.Defeat(), Ui.Title("DEFEAT"), card, Ui.Group().Sized(height: 0), proceed);
        // Set once here, as this screen has one way out; on the win screen UIOfferButtons changes
        // the back button with each stage.
        view.BackButton = proceed;
        return view.With(Ui.TopBar(null, null, UICurrenciesView.Build()), new UILose(view, reward, proceed));
    }

    /// <summary>Writes the multiplier on a button, before the label that will show the multiplied reward.</summary>
    private static UIWin.IncreasedRewardInfo Multiplier(Label increasedReward, int scaler)
    {
        var row = increasedReward.Parent!;
        // Counts the siblings ahead of the label, which is the label's own index. For a label at
        // 1, the new text takes 1 and the label moves to 2.
        var index = row.Children.TakeWhile(child => child != increasedReward).Count();
        row.Add(Ui.Text(FormattableString.Invariant($"×{scaler}"), Theme.HeadingSize).Padded(4, 0)).SetSiblingIndex(index);
        return new UIWin.IncreasedRewardInfo(increasedReward, scaler);
    }
}
