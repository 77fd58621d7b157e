namespace Nerovan.Purchases.UI;

/// <summary>A discounted offer's display with a button.</summary>
public sealed class UIIAPDiscountedProduct(
    string productId, string discountedProductId, Button button, params UIBaseIapDiscountProductWidget[] discountedWidgets)
    : UIBaseIapDiscountedProduct(productId, discountedProductId, discountedWidgets)
{
    private readonly Button _button = button;

    protected override void OnCreate() => _button.Clicked += RaiseButtonClicked;
}
