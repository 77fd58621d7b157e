/*
 * Shows a map style as a picture and adds buttons to choose it or to unlock it with an
 * advertisement, gems or real money. The base tile drives the filling; the overrides here tie the
 * choose button to the current mark and put a real-money offer before the other hints. Offer
 * prices come from the purchase manager, so the tile listens to it while enabled and works out its
 * hint again once the manager is ready. Construct has to run before the tile is enabled, because
 * OnEnable already uses the manager.
 */
using Nerovan.Purchases;
using Nerovan.SkinSystem;

namespace _vorn.SkinSystem.UI;

/// <summary>The tile of a map style. It has its own buttons to choose and to unlock, and may show an offer's price.</summary>
public sealed class UIStyleStoreElement(
    TileParts parts,
    StylePicture picture,
    UIStyleStoreElement.Buttons buttons,
    bool unlockByRealPriceLocalizedString = true,
    string defaultPriceCurrencySymbol = "USD") : UIStoreElement(parts)
{
    private readonly StylePicture _picture = picture;
    private readonly Button _chooseButton = buttons.Choose;
    private readonly Button _unlockByAdsButton = buttons.UnlockByAds;
    private readonly Button _unlockByHardButton = buttons.UnlockByHard;
    private readonly Button _unlockByRealButton = buttons.UnlockByReal;
    private readonly UIElement _notCurrentPanel = buttons.Choose;
    private readonly UIElement _unlockByRealPanel = buttons.UnlockByReal;
    private readonly Label _unlockByRealPriceText = buttons.UnlockByReal.Label;
    private readonly bool _unlockByRealPriceLocalizedString = unlockByRealPriceLocalizedString;
    private readonly string _defaultPriceCurrencySymbol = defaultPriceCurrencySymbol;
    private IAPManager _iapManager = null!;

    public override Type SkinType => typeof(StyleSkin);

    protected override void OnEnable() => _iapManager.Initialized += OnOffersInitialized;

    protected override void OnStart()
    {
        _chooseButton.Clicked += () => RaiseClicked(select: true, setAsCurrent: true, tryUnlockIfLocked: false);
        foreach (var button in new[] { _unlockByRealButton, _unlockByAdsButton, _unlockByHardButton })
            button.Clicked += () => RaiseClicked(select: true, setAsCurrent: true, tryUnlockIfLocked: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _notCurrentPanel.KillTweens();
        _iapManager.Initialized -= OnOffersInitialized;
    }

    protected override void SetCurrentSate(bool isCurrent, bool immediately)
    {
        base.SetCurrentSate(isCurrent, immediately);
        // The choose button shows only for an unlocked skin that is not the current one. It fades
        // in 0.1 seconds, against 0.3 for the current mark.
        Fade(_notCurrentPanel, !isCurrent && !Skin.IsLocked, immediately)?.SetEase(Ease.Linear);
    }

    protected override void SetSkin(Skin skin) => _picture.Show((StyleSkin)skin);

    protected override void SetUnlockInfo(VornSkin skin)
    {
        // Without an offer price the base decides, and its call to DisableUnlockPanels reaches the
        // override below, so an earlier real-money button is hidden as well. With a price the base
        // is skipped, and the offer is the only hint.
        if (OfferPriceOf(skin) is not { } price)
        {
            base.SetUnlockInfo(skin);
            return;
        }

        DisableUnlockPanels();
        _unlockByRealPriceText.Text = price;
        _unlockByRealPanel.Alpha = 1;
        CostType = ECostType.REAL;
    }

    protected override void DisableUnlockPanels()
    {
        base.DisableUnlockPanels();
        _unlockByRealPanel.Alpha = 0;
    }

    private void Construct(IAPManager iapManager) => _iapManager = iapManager;

    private string? OfferPriceOf(VornSkin skin) =>
        _iapManager.GetOfferPrice(skin, _unlockByRealPriceLocalizedString, _defaultPriceCurrencySymbol);

    private void OnOffersInitialized(bool isReady)
    {
        // Skin throws on a tile that has not been filled, and such a tile asks for its price when
        // the store fills it.
        if (isReady && HasSkin)
            SetUnlockInfo(Skin);
    }

    /// <summary>The tile's own buttons. They lie on one another, and at most one is visible.</summary>
    public sealed record Buttons(Button Choose, Button UnlockByAds, Button UnlockByHard, LabeledButton UnlockByReal);
}
