/*
 * Shows one skin offer: the largest discount badge that its discount reaches, and the first skin
 * that the product grants. Both are set up before each show, the badge from the size held by the
 * discount widget and the skin from the product's payouts, looked up in the catalogue. Construct
 * must have supplied the catalogue by then. Disabling the view clears the showcase.
 */
using _vorn.SkinSystem.UI;
using Nerovan.Purchases.UI;
using Nerovan.SkinSystem;

namespace _vorn.IAPs.UI;

/// <summary>The offer of a skin, with a badge for the size of its discount. The badges come in increasing order.</summary>
public sealed class UISkinOfferView(
    OfferFrame frame,
    UIIAPItem item,
    SkinShowcase holder,
    UIDiscountIapItemWidget? discount,
    UISkinOfferView.DiscountPanel[] badges) : UIIapItemView(frame, item)
{
    private readonly SkinShowcase _storeElementHolder = holder;
    private readonly UIDiscountIapItemWidget? _discountIapItemWidget = discount;
    private readonly DiscountPanel[] _discountsPanels = badges;
    private SkinCatalogue _skinSystem = null!;

    public UIStoreElement CreateElement(Skin skin, IReadOnlyList<Skin> currentSkins) =>
        _storeElementHolder.Show(skin, currentSkins);

    public void Clear() => _storeElementHolder.Clear();

    protected override void OnDisable() => Clear();

    protected override void SetupBeforeShow()
    {
        base.SetupBeforeShow();
        ShowDiscountBadge();
        // Any failed step, such as an unknown product, no skin among the payouts or an id that the
        // catalogue lacks, leaves the showcase without a new element.
        if (IapManager.GetProductCatalogItem(ProductId) is { } offer
            && new IAPPayoutsWrapper(offer).Skins is [var skinId, ..]
            && _skinSystem.FindSkinById(skinId) is { } skin)
            CreateElement(skin, _skinSystem.GetCurrent());
    }

    private void Construct(SkinCatalogue skinSystem) => _skinSystem = skinSystem;

    private void ShowDiscountBadge()
    {
        foreach (var badge in _discountsPanels)
            badge.SetActive(false);
        // Relies on the increasing order: at a discount of 0.5, badges for 0.2, 0.4 and 0.6 give
        // the one for 0.4. Without a discount widget the last badge shows.
        _discountsPanels
            .LastOrDefault(badge => _discountIapItemWidget is null || badge.IsReachedBy(_discountIapItemWidget.DiscountSize))
            ?.SetActive(true);
    }

    /// <summary>What shows from a discount, given as a fraction, upward.</summary>
    public sealed class DiscountPanel(float discount, params UIElement[] panels)
    {
        private readonly float _discount = discount;
        private readonly UIElement[] _panels = panels;

        /// <summary>
        /// The conversion to decimal rounds a float to about seven significant digits, so that
        /// noise in the last bits does not decide a discount that equals the threshold.
        /// </summary>
        public bool IsReachedBy(float discountSize) => (decimal)_discount <= (decimal)discountSize;

        public void SetActive(bool isActive) => Array.ForEach(_panels, panel => panel.SetActive(isActive));
    }
}
