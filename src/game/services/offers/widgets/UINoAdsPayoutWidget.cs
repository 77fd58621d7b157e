using _vorn.IAPs;

namespace Nerovan.Purchases.UI;

/// <summary>A mark that shows only on an offer that switches advertisements off.</summary>
public sealed class UINoAdsPayoutWidget(UIElement mark) : UIBaseIapPayoutsWidget
{
    public override void TryUpdateProductInfo(IAPPayoutsWrapper payoutsWrapper) => mark.SetActive(payoutsWrapper.NoAds);
}
