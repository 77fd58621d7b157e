using _vorn.IAPs;
using Nerovan.Purchases.Extensions;

namespace Nerovan.Purchases.UI;

/// <summary>Shows one offer through its widgets: as the catalogue lists it, and as the store does once that is ready.</summary>
public abstract class UIBaseIapProduct(string productId) : SceneComponent, IIAPItem
{
    public event Action<IIAPItem>? ButtonClicked;

    public string ProductId { get; set; } = productId;

    public string ProductType { get; init; } = "";

    public UIBaseIapProductWidget[] Widgets { get; init; } = [];

    public UIBaseIapPayoutsWidget[] PayoutsWidgets { get; init; } = [];

    public bool PriceTextUseLocalizedString { get; init; } = true;

    public string DefaultPriceCurrencySymbol { get; init; } = "USD";

    /// <summary>The widgets stay as they are when the catalogue has no such offer.</summary>
    public virtual void UpdateProductInfo(IAPManager iapManager)
    {
        if (Describe(iapManager, ProductId) is not var (info, payouts))
            return;

        foreach (var widget in Widgets)
            widget.TryUpdateProductInfo(info);
        foreach (var widget in PayoutsWidgets)
            widget.TryUpdateProductInfo(payouts);
    }

    protected void RaiseButtonClicked() => ButtonClicked?.Invoke(this);

    protected (IAPProductWrapper Info, IAPPayoutsWrapper Payouts)? Describe(IAPManager iapManager, string productId)
    {
        if (iapManager.GetProductCatalogItem(productId) is not { } item)
            return null;

        return iapManager.IsInitialized && iapManager.GetProduct(productId) is { } product
            ? (new(product, PriceTextUseLocalizedString), new(product))
            : (new(item, DefaultPriceCurrencySymbol), new(item));
    }
}
