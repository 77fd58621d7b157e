using System.Diagnostics.CodeAnalysis;

namespace Nerovan.Purchases;

/// <summary>The door to offers: the catalogue, the store's products once it is ready, and the request to take one.</summary>
public sealed class IAPManager(ProductCatalog catalog, IStore store) : IInitializable, IDisposable
{
    private int _requests;

    /// <summary>The store became ready, or failed to.</summary>
    public event Action<bool>? Initialized;

    /// <summary>An offer was taken.</summary>
    public event Action<Product>? PurchaseCompleted;

    /// <summary>
    /// The request that <see cref="TakeOffer(string, out PurchaseRequest)"/> made was not taken: the player cancelled, or the
    /// store refused. Another request for the same product may still be waiting.
    /// </summary>
    public event Action<PurchaseRequest>? PurchaseFailed;

    public enum State { PendingInitialize, Initializing, SuccessfullyInitialized, FailedToInitialize }

    public State InitializationState { get; private set; }

    public bool IsInitialized => InitializationState == State.SuccessfullyInitialized;

    public IReadOnlyList<ProductCatalogItem> AllProductCatalogItems => catalog.Products;

    public void Initialize()
    {
        InitializationState = State.Initializing;
        store.Connected += OnConnected;
        store.Purchased += OnPurchased;
        store.PurchaseFailed += OnPurchaseFailed;
        if (!Attempt(() => store.Connect(catalog)))
            OnConnected(false);
    }

    public void Dispose()
    {
        store.Connected -= OnConnected;
        store.Purchased -= OnPurchased;
        store.PurchaseFailed -= OnPurchaseFailed;
    }

    /// <summary>For a caller that does not wait for the answer.</summary>
    public bool TakeOffer(string productId) => TakeOffer(productId, out _);

    /// <summary>
    /// False when the offer cannot be taken now; after true, <see cref="PurchaseCompleted"/> for the product or
    /// <see cref="PurchaseFailed"/> for this request follows, once the player has answered the store.
    /// </summary>
    public bool TakeOffer(string productId, [NotNullWhen(true)] out PurchaseRequest? request)
    {
        var asked = GetProduct(productId) is { } product ? new PurchaseRequest(++_requests, product) : null;
        request = asked is not null && Attempt(() => store.Purchase(asked)) ? asked : null;
        return request is not null;
    }

    /// <summary>Works before the store is ready. Null, with an error in the log, for an unknown id.</summary>
    public ProductCatalogItem? GetProductCatalogItem(string productId)
    {
        var item = catalog.Products.FirstOrDefault(item => item.id == productId);
        if (item is null)
            LogError("ProductCatalog attempted to get unknown product " + productId);
        return item;
    }

    public Product? GetProduct(string? productId)
    {
        if (!IsInitialized)
            LogWarning("IAP isn't initialized yet, can't check product info!");
        else if (string.IsNullOrEmpty(productId))
            LogWarning("Empty productID is passed!");
        else if (store.Products is null)
            LogError("IAP attempted to get unknown product " + productId);
        else
            return store.Products.GetValueOrDefault(productId);
        return null;
    }

    private static void Log(string message) => Vorn.Platform.Log.Info($"{nameof(IAPManager)}: {message}");

    private static void LogWarning(string message) => Vorn.Platform.Log.Warning($"{nameof(IAPManager)}: {message}");

    private static void LogError(string message) => Vorn.Platform.Log.Error($"{nameof(IAPManager)}: {message}");

    private static bool Attempt(Action call) => ServiceCall.Attempt(call, exception => LogError(exception.Message));

    private void OnConnected(bool isReady)
    {
        InitializationState = isReady ? State.SuccessfullyInitialized : State.FailedToInitialize;
        Log(InitializationState.ToString());
        Initialized?.Invoke(isReady);
    }

    private void OnPurchased(PurchaseRequest request)
    {
        Log($"Offer taken: {request}");
        PurchaseCompleted?.Invoke(request.Product);
    }

    private void OnPurchaseFailed(PurchaseRequest request)
    {
        Log($"Offer not taken: {request}");
        PurchaseFailed?.Invoke(request);
    }
}
