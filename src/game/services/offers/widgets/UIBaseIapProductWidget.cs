/*
 * Lets a caller fill in an offer's texts from its wrapped product.
 */
using Nerovan.Purchases.Extensions;

namespace Nerovan.Purchases.UI;

/// <summary>Shows an offer's texts.</summary>
public abstract class UIBaseIapProductWidget
{
    public abstract void TryUpdateProductInfo(IAPProductWrapper productWrapper);
}
