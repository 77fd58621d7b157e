/*
 * Lays out the two result overlays and joins each to the component that runs it. The labels and
 * buttons are made first, because the same objects go both into the card or overlay and into the
 * view component, which fills them with amounts and listens to them.
 */
using _vorn.Currencies;
using _vorn.Meta;
using _vorn.PVP.Currencies.UI;

namespace _vorn.PVP;

/// <summary>The screens after a won and after a lost match.</summary>
static class PvpResultScreens
{
    public static View BuildWin(RewardOffersConfig config)
    {
        // The plus sign is part of the win format, as a won score is never below zero; a lost one
        // brings its own minus sign.
        var (soft, score) = (Ui.RewardLabel(), ScoreLabel("+{0}<sprite=0>"));
        var roulette = new MultiplierBar(config.PvpWinMultipliers);
        var offer = new OfferButtons("MULTIPLY", UIWin.Placement, config.PvpWinHardCost);
        var card = Ui.Card(Ui.Caption("REWARD"), Amounts(soft, score), roulette);
        var view = Ui.Overlay("LeagueWin", ResultArt.Victory(), Ui.Title("VICTORY"), card, Ui.Group().Sized(height: 0), offer);
        return view.With(Wallet(), new UIPvpWinView(view, soft, score, roulette.Logic, offer.Logic));
    }

    public static View BuildLose()
    {
        var (soft, score) = (Ui.RewardLabel(), ScoreLabel("{0}<sprite=0>"));
        score.Color = Theme.Alert;
        var proceed = Ui.PrimaryButton("CONTINUE").PopsIn();
        var card = Ui.Card(Ui.Caption("RESULT"), Amounts(soft, score));
        var view = Ui.Overlay("LeagueLose", ResultArt.Defeat(), Ui.Title("DEFEAT"), card, Ui.Group().Sized(height: 0), proceed);
        // Back does what the continue button does, so leaving that way takes the same path out.
        view.BackButton = proceed;
        return view.With(Wallet(), new UIPvpLoseView(view, soft, score, proceed));
    }

    private static Label ScoreLabel(string format) => Ui.RewardLabel(format).WithSprites("icons/score");

    private static Row Amounts(Label soft, Label score) => Ui.Row(Theme.Gap, soft.Flexible(), score.Flexible()).StretchX();

    private static UIElement Wallet() => Ui.TopBar(UIStarsCurrencyView.Build(showAnyway: true), null, UICurrenciesView.Build());
}
