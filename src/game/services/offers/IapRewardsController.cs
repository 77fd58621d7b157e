/*
 * Listens for completed purchases and passes each one on as a reward to apply, keeping a count per
 * product in StoredSettings. OnPurchaseCompleted hands the product id to ApplyPurchase, which
 * looks up the catalogue item, raises Applied and then raises the stored count. The static methods
 * read and write that same count, so they work without an instance. Initialize and Dispose are a
 * pair, and no purchase is heard outside them.
 */
namespace Nerovan.Purchases;

/// <summary>Turns a taken offer into one <see cref="Applied"/>, and a non-consumable one into that only once, ever.</summary>
public sealed class IapRewardsController(IAPManager iapManager) : IInitializable, IDisposable
{
    public delegate void AppliedDelegate(string productId, ProductCatalogItem item, bool success);

    public event AppliedDelegate? Applied;

    public static bool IsPurchaseApplied(string productId) => GetPurchaseAppliedCount(productId) > 0;

    public static int GetPurchaseAppliedCount(string productId) => StoredSettings.GetInt(GetPurchaseAppliedKey(productId));

    /// <summary>
    /// Reads the stored count and writes it back one higher, so 0 becomes 1 on the first purchase.
    /// Consumables go on counting, while for a non-consumable anything above 0 blocks a further
    /// application.
    /// </summary>
    public static void IncPurchaseAppliedCount(string productId, bool autoSave) =>
        SetPurchaseAppliedCount(productId, GetPurchaseAppliedCount(productId) + 1, autoSave);

    public static void MarkAsPurchaseApplied(string productId, bool autoSave) => IncPurchaseAppliedCount(productId, autoSave);

    /// <summary>
    /// With autoSave false the value is set but not flushed here, which leaves the flush to the
    /// caller.
    /// </summary>
    public static void SetPurchaseAppliedCount(string productId, int value, bool autoSave)
    {
        StoredSettings.SetInt(GetPurchaseAppliedKey(productId), value);
        if (autoSave)
            StoredSettings.Flush();
    }

    public static string GetPurchaseAppliedKey(string productId) =>
        string.Format(CultureInfo.InvariantCulture, PrefsKeys.PURCHASE_APPLIED, productId);

    public void Initialize() => iapManager.PurchaseCompleted += OnPurchaseCompleted;

    public void Dispose() => iapManager.PurchaseCompleted -= OnPurchaseCompleted;

    /// <summary>
    /// An id without a catalogue item, or a non-consumable with a count above 0, ends in a warning:
    /// no event is raised and the count stays as it is.
    /// </summary>
    public void ApplyPurchase(string productId, bool success)
    {
        if (iapManager.GetProductCatalogItem(productId) is not { } item)
        {
            Log.Warning($"IapRewardsController->ApplyPurchase->Product '{productId}' not found!");
        }
        else if (item.type == ProductType.NonConsumable && IsPurchaseApplied(productId))
        {
            Log.Warning($"IapRewardsController->ApplyPurchase->Product '{productId}' was applied!");
        }
        else
        {
            // Handlers run before the count is written, so an exception in one leaves the purchase
            // unmarked. Without any handler the count still rises, so whoever grants rewards must
            // have subscribed beforehand.
            Applied?.Invoke(productId, item, success);
            MarkAsPurchaseApplied(productId, autoSave: true);
        }
    }

    private void OnPurchaseCompleted(Product product) => ApplyPurchase(product.definition.id, success: true);

    public static class PrefsKeys
    {
        /// <summary>
        /// Part of the saved data: the id "gems" is stored under "IAP_purchase_applied_gems". Under
        /// a changed pattern the old counts would no longer be found, and owned non-consumables
        /// would count as not applied.
        /// </summary>
        public const string PURCHASE_APPLIED = "IAP_purchase_applied_{0}";
    }
}
