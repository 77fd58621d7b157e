using Nerovan.Purchases.Extensions;

namespace Nerovan.Purchases.UI;

/// <summary>Compares an offer with the product whose higher price it replaces.</summary>
public abstract class UIBaseIapDiscountProductWidget
{
    public abstract void TryUpdateProductInfo(IAPProductWrapper productWrapper, IAPProductWrapper discountedProductWrapper);
}
