/// <summary>The question that stands between the leave button and the menu.</summary>
static class LeaveBattlePopup
{
    public static View Build()
    {
        var playOn = Ui.PrimaryButton("PLAY ON");
        var leave = Ui.QuietButton("Leave", Theme.Alert);
        // Left empty because UILeaveBattleView.Ask sets the text before showing it, as a match and
        // a stage end differently.
        var outcome = Ui.Paragraph("");
        var view = Ui.Popup(
            "LeaveBattle",
            close: null,
            Ui.Icon("flag", 64, Theme.Alert),
            Ui.Heading("Leave the battle?"),
            outcome,
            playOn,
            leave);
        // Going back counts as playing on, so it cannot leave the battle by accident.
        view.BackButton = playOn;
        return view.With(new UILeaveBattleView(view, outcome, leave, playOn));
    }
}
