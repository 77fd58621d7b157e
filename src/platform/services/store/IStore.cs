namespace Vorn.Platform;

/// <summary>The outside service through which offers are taken. It calls back on the main thread, never inside a call.</summary>
public interface IStore
{
    /// <summary>The answer to <see cref="Connect"/>: whether the store is ready.</summary>
    event Action<bool> Connected;

    /// <summary>One answer to <see cref="Purchase"/>: the player has paid.</summary>
    event Action<PurchaseRequest> Purchased;

    /// <summary>The other answer to <see cref="Purchase"/>: the player cancelled, or the store could not charge.</summary>
    event Action<PurchaseRequest> PurchaseFailed;

    /// <summary>By id; null until the store is ready.</summary>
    IReadOnlyDictionary<string, Product>? Products { get; }

    void Connect(ProductCatalog catalog);

    /// <summary>
    /// Asks the player, on the store's own sheet, to pay for a product. One of the two answers follows, with this request.
    /// </summary>
    void Purchase(PurchaseRequest request);
}
