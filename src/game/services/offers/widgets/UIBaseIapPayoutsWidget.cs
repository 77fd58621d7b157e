using _vorn.IAPs;

namespace Nerovan.Purchases.UI;

/// <summary>Shows what an offer gives.</summary>
public abstract class UIBaseIapPayoutsWidget
{
    public abstract void TryUpdateProductInfo(IAPPayoutsWrapper payoutsWrapper);
}
