/*
 * Keeps two elements opposite to each other, one for an offer still open and one for an offer
 * taken. The state is read afresh on each enabling, which catches a purchase applied while this
 * was disabled, and a completed purchase of the same product switches it at once.
 */
using Nerovan.Purchases;

namespace _vorn.IAPs.UI;

/// <summary>Swaps the buttons of a once-only offer for a confirmation when it has been taken.</summary>
public sealed class UITakenOffer(string productId, UIElement open, UIElement taken) : SceneComponent
{
    private IAPManager _iapManager = null!;

    protected override void OnEnable()
    {
        // Needs the manager from Construct.
        _iapManager.PurchaseCompleted += OnPurchaseCompleted;
        SetTaken(IapRewardsController.IsPurchaseApplied(productId));
    }

    protected override void OnDisable() => _iapManager.PurchaseCompleted -= OnPurchaseCompleted;

    private void Construct(IAPManager iapManager) => _iapManager = iapManager;

    private void OnPurchaseCompleted(Product product)
    {
        if (product.definition.id == productId)
            SetTaken(true);
    }

    private void SetTaken(bool isTaken)
    {
        open.SetActive(!isTaken);
        taken.SetActive(isTaken);
    }
}
