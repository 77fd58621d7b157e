namespace Nerovan.Purchases.UI;

/// <summary>An offer that is asked for with a button.</summary>
public sealed class UIIAPItem(string productId, Button button, BaseUIIapItemWidget[] widgets, string productType = "")
    : BaseUIIAPItem(productId, widgets, productType)
{
    private readonly Button _button = button;

    /// <summary>Puts the item for a product's display on its button.</summary>
    public static UIIAPItem For(UIBaseIapProduct product, Button button) => button.With(product)
        .Add(new UIIAPItem(product.ProductId, button, [new UIProductItemWidget(product)], product.ProductType));

    protected override void OnCreate() => _button.Clicked += RaiseButtonClicked;
}
