namespace _vorn.Meta;

/// <summary>Lays out <see cref="UIOfferButtons"/>. Every button has its own place, so none moves when another goes.</summary>
sealed class OfferButtons : Column
{
    /// <param name="text">What accepting does, such as "TAKE IT".</param>
    /// <param name="placement">The rewarded advertisement's placement.</param>
    /// <param name="hardCost">The price in hard currency, or 0 for none.</param>
    /// <param name="quietColor">The colour of "No thanks", where it is not on the sea.</param>
    public OfferButtons(string text, string placement, int hardCost, Color? quietColor = null)
        : base(Theme.Gap + Theme.Depth)
    {
        var byAds = Ui.AdButton(text).Named("accept-by-ads");
        var byHard = Ui.Button(text, Theme.Accent).Named("accept-by-hard");
        var price = Ui.Text("", Theme.BodySize).WithSprites("icons/gem");
        byHard.Label.Parent!.Add(Ui.Pill(price).Sized(height: 38));
        var noThanks = Ui.QuietButton("No thanks", quietColor);
        var proceed = Ui.PrimaryButton("CONTINUE");

        (AdsText, HardText) = (byAds.Label, byHard.Label);
        Logic = Add(new UIOfferButtons(byAds, byHard, new AcceptByHardInfo(price, hardCost), noThanks, proceed, placement));
        Add(Place(Theme.ButtonHeight, delay: 0, byAds, byHard, proceed));
        Add(Place(noThanks.Height, delay: 0.2f, noThanks));
    }

    public UIOfferButtons Logic { get; }

    public Label AdsText { get; }

    public Label HardText { get; }

    private static UIElement Place(float? height, float delay, params Button[] buttons) =>
        Ui.Group([.. buttons.Select(button => button.PopsIn(delay).Inactive())]).Sized(Theme.ButtonWidth, height);
}
