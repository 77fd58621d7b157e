namespace Nerovan.Purchases.UI;

/// <summary>An offer of a screen with the widgets that describe it.</summary>
public abstract class BaseUIIAPItem(string productId, BaseUIIapItemWidget[] widgets) : SceneComponent, IUIIAPItem
{
    private readonly BaseUIIapItemWidget[] _widgets = widgets;

    public event Action<IUIIAPItem>? ButtonClicked;

    public string ProductId { get; private set; } = productId;

    public string ProductType { get; init; } = "";

    public void ChangeProductId(string productId) => ProductId = productId;

    public void UpdateProductInfo(IAPManager iapManager)
    {
        foreach (var widget in _widgets)
            widget.UpdateProductInfo(iapManager, ProductId);
    }

    protected void RaiseButtonClicked() => ButtonClicked?.Invoke(this);
}
