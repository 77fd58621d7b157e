namespace Nerovan.Purchases.UI;

/// <summary>Fills a product's texts and payouts whenever the screen updates its item.</summary>
public sealed class UIProductItemWidget(UIBaseIapProduct product) : BaseUIIapItemWidget
{
    public override void UpdateProductInfo(IAPManager iapManager, string productId)
    {
        product.ProductId = productId;
        product.UpdateProductInfo(iapManager);
    }
}
