/*
 * Ties a product id to the widgets that show it and to a click event that screens listen to. A
 * screen calls UpdateProductInfo to refresh the widgets, and a derived class calls
 * RaiseButtonClicked when the player asks for the offer.
 */
namespace Nerovan.Purchases.UI;

/// <summary>An offer of a screen with the widgets that describe it.</summary>
public abstract class BaseUIIAPItem(string productId, BaseUIIapItemWidget[] widgets, string productType = "")
    : SceneComponent, IUIIAPItem
{
    private readonly BaseUIIapItemWidget[] _widgets = widgets;
    private readonly string _productType = productType;
    private string _productId = productId;

    public event Action<IUIIAPItem>? ButtonClicked;

    public string ProductId => _productId;

    public string ProductType => _productType;

    /// <summary>
    /// Only the id changes here; the widgets go on showing the former product until the next
    /// UpdateProductInfo.
    /// </summary>
    public void ChangeProductId(string productId) => _productId = productId;

    public void UpdateProductInfo(IAPManager iapManager)
    {
        foreach (var widget in _widgets)
            widget.UpdateProductInfo(iapManager, _productId);
    }

    /// <summary>
    /// An event can be raised only by the class that declares it, so derived classes go through
    /// this. Passing the item itself lets one handler serve many items.
    /// </summary>
    protected void RaiseButtonClicked() => ButtonClicked?.Invoke(this);
}
