namespace Nerovan.Purchases.UI;

/// <summary>Shows something about the offer of an item.</summary>
public abstract class BaseUIIapItemWidget
{
    public abstract void UpdateProductInfo(IAPManager iapManager, string productId);
}
