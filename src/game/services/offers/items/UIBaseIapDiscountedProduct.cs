/*
 * Adds a price comparison to an offer's display. UpdateProductInfo first lets the base class fill
 * the ordinary and payout widgets, then describes both products and hands the pair to the discount
 * widgets.
 */
namespace Nerovan.Purchases.UI;

/// <summary>An offer that is shown against the higher price of another product.</summary>
public abstract class UIBaseIapDiscountedProduct(
    string productId,
    string discountedProductId,
    UIBaseIapProductWidget[] widgets,
    UIBaseIapPayoutsWidget[] payoutsWidgets,
    UIBaseIapDiscountProductWidget[] discountedWidgets) : UIBaseIapProduct(productId, widgets, payoutsWidgets)
{
    private readonly string _discountedProductId = discountedProductId;
    private readonly UIBaseIapDiscountProductWidget[] _discountedWidgets = discountedWidgets;

    public override void UpdateProductInfo(IAPManager iapManager)
    {
        base.UpdateProductInfo(iapManager);
        // If the catalogue lacks either product, the discount widgets keep what they showed,
        // although the base call may already have refreshed the others. Only the Info halves are
        // used, since payouts play no part in the comparison.
        if (Describe(iapManager, ProductId) is not { } product
            || Describe(iapManager, _discountedProductId) is not { } comparison)
            return;

        foreach (var widget in _discountedWidgets)
            widget.TryUpdateProductInfo(product.Info, comparison.Info);
    }
}
