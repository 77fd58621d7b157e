namespace Vorn.Platform;

/// <summary>The outside service through which offers are taken. It calls back on the main thread, never inside a call.</summary>
public interface IStore
{
    /// <summary>The answer to <see cref="Connect"/>: whether the store is ready.</summary>
    event Action<bool> Connected;

    event Action<Product> Purchased;

    /// <summary>By id; null until the store is ready.</summary>
    IReadOnlyDictionary<string, Product>? Products { get; }

    void Connect(ProductCatalog catalog);

    void Purchase(Product product);
}
