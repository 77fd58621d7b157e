/*
 * Keeps a menu button in step with the skin that a product unlocks. Refresh finds the skin and
 * sets the button's visibility and picture; it runs on enabling and after each completed purchase.
 * Construct must have supplied both services before the first OnEnable.
 */
using _vorn.SkinSystem;
using Nerovan.Purchases;

namespace _vorn.IAPs.UI;

/// <summary>The menu's button that opens the skin offer. It pictures the skin, and goes once the player owns that.</summary>
public sealed class UISkinOfferButton(string productId, Button button, Image picture) : SceneComponent
{
    private SkinCatalogue _skinSystem = null!;
    private IAPManager _iapManager = null!;

    protected override void OnEnable()
    {
        _iapManager.PurchaseCompleted += OnPurchaseCompleted;
        // Catches up with what changed while the component was disabled and not listening.
        Refresh();
    }

    protected override void OnDisable() => _iapManager.PurchaseCompleted -= OnPurchaseCompleted;

    private void Construct(SkinCatalogue skinSystem, IAPManager iapManager)
    {
        _skinSystem = skinSystem;
        _iapManager = iapManager;
    }

    /// <summary>
    /// Runs for any product, as Refresh reads the skin's state anyway. The skin must be unlocked by
    /// now: IapRewardsController acts on the same event, and handlers normally run in the order
    /// they subscribed.
    /// </summary>
    private void OnPurchaseCompleted(Product product) => Refresh();

    private void Refresh()
    {
        var skin = _skinSystem.Find(default).OfType<VornSkin>().FirstOrDefault(skin => skin.IAPProductId == productId);
        // The pattern also fails on null, so a product that matches no skin hides the button just
        // as an unlocked skin does.
        button.SetActive(skin is { IsLocked: true });
        // For another kind of skin the picture stays as it was passed in.
        if (skin is BuildingSkin building)
            picture.Sprite = building.SpawnerSkin;
    }
}
