/*
 * Switches one strip of the store between three states of the selected skin: owned, for sale, or
 * to be won as a prize. Each Show method sets up the contents of its own panel and then calls
 * ShowOnly, which hides the other two. What depends on the player, such as whether the coins
 * suffice, is passed in by the caller.
 */
using Nerovan.Advertisement;

namespace _vorn.SkinSystem.UI;

/// <summary>The row under the store's tiles, which offers what can be done with the selected skin.</summary>
public sealed class StoreButtons : UIElement
{
    private readonly LabeledButton _unlockBySoftButton = Ui.Button("", Theme.Coins).Named("unlock by coins");
    private readonly LabeledButton _chosenButton = Ui.Button("CHOSEN", Theme.PaperShade, "check");
    private readonly UIElement _chooseButtonsPanel;
    private readonly Row _unlockButtonsPanel;
    private readonly Label _unlockBySoftCostText;
    private readonly Label _unlockByHardCostText;
    private readonly Label _unlockByRealCostText;
    private readonly Label _prizeHint = Ui.Paragraph("");

    public StoreButtons()
    {
        // These labels are the buttons' own captions, so ShowForSale reprices a button by setting
        // its label's text.
        _unlockBySoftCostText = _unlockBySoftButton.Label;
        _unlockByHardCostText = UnlockByHard.Label;
        _unlockByRealCostText = UnlockByReal.Label;
        _chosenButton.Depth = 0;
        // Serves as a sign and not as a button, so it lets the pointer through.
        _chosenButton.BlocksPointer = false;
        _chooseButtonsPanel = Ui.Group(Choose, _chosenButton);
        _unlockButtonsPanel = Ui.Row(Theme.Gap, UnlockBySoft, UnlockByReal, UnlockByHard, UnlockByAds);
        foreach (var button in _unlockButtonsPanel.Children.Cast<UIElement>())
            button.Sized(240);
        this.Sized(height: Theme.ButtonHeight).With(_chooseButtonsPanel, _unlockButtonsPanel, _prizeHint);
        // Has to follow With, since it walks over the children; null matches none of them, so the
        // strip starts empty.
        ShowOnly(null);
    }

    public Button Choose { get; } = Ui.PrimaryButton("CHOOSE");

    public Button UnlockByAds { get; } =
        Ui.AdButton("FREE").Named("unlock by advertisement").With(new UIAdvertisementButton());

    public Button UnlockBySoft => _unlockBySoftButton;

    public LabeledButton UnlockByHard { get; } = Ui.HardButton("").Named("unlock by gems");

    public LabeledButton UnlockByReal { get; } = StoreTiles.OfferButton(Theme.Muted).Named("unlock by offer");

    public void ShowOwned(bool isCurrent)
    {
        Choose.SetActive(!isCurrent);
        _chosenButton.SetActive(isCurrent);
        ShowOnly(_chooseButtonsPanel);
    }

    public void ShowForSale(VornSkin skin, bool byHard, bool hasEnoughCoins, string? offerPrice)
    {
        // Exactly one of these two is offered: gems when byHard is true, an advertisement when it
        // is false.
        UnlockByAds.SetActive(!byHard);
        UnlockByHard.SetActive(byHard);
        // The cost type is a set of flags, so a skin priced SOFT and HARD (2 + 4 = 6) passes as
        // well.
        UnlockBySoft.SetActive(skin.CostType.HasFlag(ECostType.SOFT));
        UnlockByReal.SetActive(offerPrice is not null);
        _unlockByHardCostText.Text = _unlockBySoftCostText.Text = FormattableString.Invariant($"{skin.Cost} <sprite=0>");
        _unlockByRealCostText.Text = offerPrice ?? "";
        // With too few coins the button stays visible with its price but cannot be used.
        UnlockBySoft.Interactable = hasEnoughCoins;
        ShowOnly(_unlockButtonsPanel);
    }

    public void ShowPrize(VornSkin skin)
    {
        _prizeHint.Text = skin.ContainsGroup(SkinGroups.LEAGUE)
            ? "A prize for the first place in a league."
            : "Win stages to find this in the reward box.";
        ShowOnly(_prizeHint);
    }

    /// <summary>
    /// Touches direct children alone; buttons inside a panel keep their own state, so the Show
    /// methods must set them.
    /// </summary>
    private void ShowOnly(UIElement? panel)
    {
        foreach (var child in Children)
            child.SetActive(child == panel);
    }
}
