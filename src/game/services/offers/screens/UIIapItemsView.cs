/*
 * Connects several items to the purchase handling of the base screen. They share one handler and
 * its single pending request, so while one offer is being asked for, clicks on the others are
 * ignored.
 */
using Nerovan.Purchases.UI;

namespace _vorn.IAPs.UI;

/// <summary>A screen of several offers.</summary>
public class UIIapItemsView(OfferFrame frame, UIIAPItem[] items) : BaseUIIapView(frame)
{
    private readonly UIIAPItem[] _uiIapItems = items;

    protected override void OnStart()
    {
        base.OnStart();
        // Done once at the start rather than on each showing, which would stack handlers.
        foreach (var item in _uiIapItems)
            item.ButtonClicked += OnItemClicked;
    }

    protected override void UpdateIapItemsInfo()
    {
        foreach (var item in _uiIapItems)
            item.UpdateProductInfo(IapManager);
    }
}
