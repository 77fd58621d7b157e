/*
 * Connects a single item to the purchase handling of the base screen, which refreshes it on
 * showing and when the store becomes ready.
 */
using Nerovan.Purchases.UI;

namespace _vorn.IAPs.UI;

/// <summary>A screen of one offer.</summary>
public class UIIapItemView(OfferFrame frame, UIIAPItem item) : BaseUIIapView(frame)
{
    private readonly UIIAPItem _uiIapItem = item;

    /// <summary>
    /// Read from the item each time, so it follows a ChangeProductId.
    /// </summary>
    protected string ProductId => _uiIapItem.ProductId;

    protected override void OnStart()
    {
        // The base call connects the close buttons; an override that drops it leaves them dead.
        base.OnStart();
        _uiIapItem.ButtonClicked += OnItemClicked;
    }

    protected override void UpdateIapItemsInfo() => _uiIapItem.UpdateProductInfo(IapManager);
}
