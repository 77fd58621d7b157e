/*
 * Connects a button to a discounted offer's display, so that pressing it raises the display's
 * ButtonClicked; the widgets and the comparison are left to the base classes.
 */
namespace Nerovan.Purchases.UI;

/// <summary>A discounted offer's display with a button.</summary>
public sealed class UIIAPDiscountedProduct(
    string productId,
    string discountedProductId,
    Button button,
    UIBaseIapProductWidget[] widgets,
    UIBaseIapPayoutsWidget[] payoutsWidgets,
    UIBaseIapDiscountProductWidget[] discountedWidgets)
    : UIBaseIapDiscountedProduct(productId, discountedProductId, widgets, payoutsWidgets, discountedWidgets)
{
    private readonly Button _button = button;

    /// <summary>
    /// The handler lives in the base class, which passes this display as the event's argument.
    /// </summary>
    protected override void OnCreate() => _button.Clicked += RaiseButtonClicked;
}
