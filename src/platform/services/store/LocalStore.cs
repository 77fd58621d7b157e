namespace Vorn.Platform;

/// <summary>The ways in which <see cref="LocalStore"/> can be made to fail.</summary>
public enum StoreFault { None, FailedStart, Throws }

/// <summary>A store that offers the whole catalogue and charges nothing.</summary>
public sealed class LocalStore : SceneComponent, IStore
{
    public event Action<bool>? Connected;

    public event Action<Product>? Purchased;

    public IReadOnlyDictionary<string, Product>? Products { get; private set; }

    public StoreFault Fault { get; set; }

    public void Connect(ProductCatalog catalog) => Answer(() =>
    {
        if (Fault != StoreFault.FailedStart)
            Products = catalog.Products.ToDictionary(item => item.id, Describe);
        Connected?.Invoke(Products is not null);
    });

    public void Purchase(Product product) => Answer(() => Purchased?.Invoke(product));

    private static Product Describe(ProductCatalogItem item) => new(
        new ProductDefinition(item.id, item.type, item.payouts),
        new ProductMetadata(
            item.defaultDescription.Title,
            item.defaultDescription.Description,
            item.googlePrice,
            string.Create(CultureInfo.InvariantCulture, $"${item.googlePrice:0.00}"),
            "USD"));

    private void Answer(Action callback)
    {
        if (Fault == StoreFault.Throws)
            throw new InvalidOperationException("The store is out of order.");
        StartRoutine(Routines.NextFrame(callback));
    }
}
