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
        if (IapManager.GetProductCatalogItem(ProductId) is { } offer && new IAPPayoutsWrapper(offer).Skins is [var skinId, ..])
            CreateElement(_skinSystem.GetSkinById(skinId), _skinSystem.GetCurrent());
    }

    private void Construct(SkinCatalogue skinSystem) => _skinSystem = skinSystem;

    private void ShowDiscountBadge()
    {
        var shown = _discountsPanels.LastOrDefault(badge =>
            _discountIapItemWidget is null || (decimal)badge.Discount <= (decimal)_discountIapItemWidget.DiscountSize);
        foreach (var panel in _discountsPanels.SelectMany(badge => badge.Panels))
            panel.SetActive(shown?.Panels.Contains(panel) == true);
    }

    /// <summary>What shows from a discount, given as a fraction, upward.</summary>
    public sealed record DiscountPanel(float Discount, params UIElement[] Panels);
}
