namespace Nerovan.Purchases.UI;

/// <summary>One offer on a screen, which the player can ask for.</summary>
public interface IUIIAPItem
{
    event Action<IUIIAPItem>? ButtonClicked;

    string ProductId { get; }

    string ProductType { get; }

    void ChangeProductId(string productId);

    void UpdateProductInfo(IAPManager iapManager);
}
