/*
 * Creates the elements of the free reward's button and popup and attaches to each the component
 * that runs it, UIFreeHardCurrencyButton or UIFreeHardCurrencyView. Nothing here reads the
 * reward's state: the components choose what is visible each time they refresh.
 */
namespace _vorn.Currencies;

/// <summary>The free reward's button on the menu, and its popup.</summary>
static class FreeHardCurrencyScreens
{
    public static Button BuildButton()
    {
        var button = Ui.TileButton(Ui.Picture("rewards/gems-small", 36, 36), "", size: 68).Named("free-gems");
        // Added next to the tile's own label, which serves as the countdown, so that the two can
        // be switched separately.
        var availableNow = button.Label.Parent!.Add(Ui.Text("FREE", Theme.CaptionSize, Theme.Alert));
        return button.With(new UIFreeHardCurrencyButton(button, availableNow, timerText: button.Label));
    }

    public static View BuildPopup()
    {
        var close = Ui.CloseButton();
        var amount = Ui.Text("", 48, Theme.Ink).WithSprites("icons/gem");
        var timer = Ui.Text("", Theme.TitleSize, Theme.Ink);
        var waiting = Ui.Column(4, Ui.Caption("NEXT GIFT IN"), timer);
        var due = Ui.Paragraph("Your gift is ready.");
        // Both start inactive because the view's Refresh shows one of them and hides the other.
        var next = Ui.PrimaryButton("OK").PopsIn().Inactive();
        var accept = Ui.AdButton("TAKE IT").PopsIn().Inactive();

        // Kept hidden: the game does not ask for notifications.
        var remind = Ui.QuietButton("Remind me", Theme.Muted).Inactive();
        var view = Ui.Popup(
            "FreeHardCurrency",
            close,
            Ui.Heading("Free gems"),
            Ui.Picture("rewards/gems-small", 140, 140),
            amount,
            Ui.Group(waiting, due).StretchX().Sized(height: 60),
            Ui.Group(next, accept).Sized(height: Theme.ButtonHeight),
            remind);
        // With the format given here, a reward of 5 reads as +5 followed by the sprite.
        return view.With(
            new UIFreeHardCurrencyView(view, close, next, accept, remind, waiting, due, timer, amount, "+{0}<sprite=0>"));
    }
}
