/*
 * Tells listeners when the bank opens and closes, on top of what the base screen does with its
 * packs. Both events come as the change starts, not when it has finished.
 */
using Nerovan.Purchases.UI;

namespace _vorn.IAPs.UI;

/// <summary>The bank, which offers packs of hard currency.</summary>
public sealed class UIBankView(OfferFrame frame, UIIAPItem[] items) : UIIapItemsView(frame, items)
{
    public event Action? Shown;

    public event Action? Hidden;

    protected override void SetupBeforeShow()
    {
        // The base call comes first, so the store events are connected and the packs refreshed
        // before a listener hears of it.
        base.SetupBeforeShow();
        Shown?.Invoke();
    }

    protected override void SetupBeforeHide()
    {
        base.SetupBeforeHide();
        Hidden?.Invoke();
    }
}
