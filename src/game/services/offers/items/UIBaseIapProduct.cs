/*
 * Fills an offer's widgets from the best description at hand. UpdateProductInfo asks Describe for
 * the texts, price and payouts, then gives the first part to the product widgets and the payouts
 * to theirs. Nothing here watches the store, so the method has to be called again once the store
 * becomes ready. Derived classes extend the update and report clicks through RaiseButtonClicked.
 */
using _vorn.IAPs;
using Nerovan.Purchases.Extensions;

namespace Nerovan.Purchases.UI;

/// <summary>Shows one offer through its widgets: as the catalogue lists it, and as the store does once that is ready.</summary>
public abstract class UIBaseIapProduct(
    string productId,
    UIBaseIapProductWidget[] widgets,
    UIBaseIapPayoutsWidget[] payoutsWidgets,
    string productType = "",
    bool priceTextUseLocalizedString = true,
    string defaultPriceCurrencySymbol = "USD") : SceneComponent, IIAPItem
{
    private readonly UIBaseIapProductWidget[] _widgets = widgets;
    private readonly UIBaseIapPayoutsWidget[] _payoutsWidgets = payoutsWidgets;
    private readonly string _productType = productType;
    /// <summary>
    /// Applies to store products only: true shows the store's own price text, false formats the
    /// amount with the currency code.
    /// </summary>
    private readonly bool _priceTextUseLocalizedString = priceTextUseLocalizedString;
    private readonly string _defaultPriceCurrencySymbol = defaultPriceCurrencySymbol;

    public event Action<IIAPItem>? ButtonClicked;

    /// <summary>
    /// Setting it does not touch the widgets, which follow at the next UpdateProductInfo.
    /// </summary>
    public string ProductId { get; set; } = productId;

    public string ProductType => _productType;

    /// <summary>The widgets stay as they are when the catalogue has no such offer.</summary>
    public virtual void UpdateProductInfo(IAPManager iapManager)
    {
        // The pattern fails on null and otherwise unpacks the pair, so both names are set past
        // this point.
        if (Describe(iapManager, ProductId) is not var (info, payouts))
            return;

        foreach (var widget in _widgets)
            widget.TryUpdateProductInfo(info);
        foreach (var widget in _payoutsWidgets)
            widget.TryUpdateProductInfo(payouts);
    }

    protected void RaiseButtonClicked() => ButtonClicked?.Invoke(this);

    protected (IAPProductWrapper Info, IAPPayoutsWrapper Payouts)? Describe(IAPManager iapManager, string productId)
    {
        // The catalogue decides whether an offer exists: an id missing there gives null even if
        // the store knows it.
        if (iapManager.GetProductCatalogItem(productId) is not { } item)
            return null;

        // Readiness is tested first, so the store is not asked for a product before it is
        // initialized. If it is not ready or lacks the product, both halves come from the
        // catalogue, with the default currency symbol; texts and payouts of one result are never
        // mixed from two sources.
        return iapManager.IsInitialized && iapManager.GetProduct(productId) is { } product
            ? (new(product, _priceTextUseLocalizedString), new(product))
            : (new(item, _defaultPriceCurrencySymbol), new(item));
    }
}
