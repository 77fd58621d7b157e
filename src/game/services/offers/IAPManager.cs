namespace Nerovan.Purchases;

/// <summary>The door to offers: the catalogue, the store's products once it is ready, and the request to take one.</summary>
public sealed class IAPManager(ProductCatalog catalog, IStore store) : IInitializable, IDisposable
{
    /// <summary>The store became ready, or failed to.</summary>
    public event Action<bool>? Initialized;

    /// <summary>An offer was taken.</summary>
    public event Action<Product>? PurchaseCompleted;

    /// <summary>An offer that <see cref="TakeOffer"/> asked for was not taken: the player cancelled, or the store refused.</summary>
    public event Action<Product>? PurchaseFailed;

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

    /// <summary>
    /// False when the offer cannot be taken now; after true, <see cref="PurchaseCompleted"/> or <see cref="PurchaseFailed"/>
    /// follows, once the player has answered the store.
    /// </summary>
    public bool TakeOffer(string productId) => GetProduct(productId) is { } product && Attempt(() => store.Purchase(product));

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

    private void OnPurchased(Product product)
    {
        Log($"Offer taken: {product.definition.id}");
        PurchaseCompleted?.Invoke(product);
    }

    private void OnPurchaseFailed(Product product)
    {
        Log($"Offer not taken: {product.definition.id}");
        PurchaseFailed?.Invoke(product);
    }
}
