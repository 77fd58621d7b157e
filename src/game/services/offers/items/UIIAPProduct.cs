/*
 * Connects a button to an ordinary offer's display, so that pressing it raises ButtonClicked; the
 * base class does the rest with its default currency settings.
 */
namespace Nerovan.Purchases.UI;

/// <summary>An offer's display with a button.</summary>
public sealed class UIIAPProduct(
    string productId, Button button, UIBaseIapProductWidget[] widgets, UIBaseIapPayoutsWidget[] payoutsWidgets)
    : UIBaseIapProduct(productId, widgets, payoutsWidgets)
{
    private readonly Button _button = button;

    protected override void OnCreate() => _button.Clicked += RaiseButtonClicked;
}
