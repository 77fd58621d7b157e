namespace Vorn.Platform;

/// <summary>The ways in which <see cref="LocalStore"/> can be made to fail.</summary>
public enum StoreFault { None, FailedStart, Throws }

/// <summary>
/// A store that offers the whole catalogue and charges nothing. Each purchase waits for the player's answer on its sheet,
/// and one asked for while the sheet is up fails, as a real store refuses a second payment in progress.
/// </summary>
public sealed class LocalStore : SceneComponent, IStore
{
    private readonly IPurchaseSheet _sheet;
    private PurchaseRequest? _asked;

    public LocalStore(IPurchaseSheet sheet)
    {
        _sheet = sheet;
        sheet.Confirmed += () => Answer(Purchased);
        sheet.Cancelled += () => Answer(PurchaseFailed);
    }

    public event Action<bool>? Connected;

    public event Action<PurchaseRequest>? Purchased;

    public event Action<PurchaseRequest>? PurchaseFailed;

    public IReadOnlyDictionary<string, Product>? Products { get; private set; }

    public StoreFault Fault { get; set; }

    public void Connect(ProductCatalog catalog) => Later(() =>
    {
        if (Fault != StoreFault.FailedStart)
            Products = catalog.Products.ToDictionary(item => item.id, Describe);
        Connected?.Invoke(Products is not null);
    });

    public void Purchase(PurchaseRequest request)
    {
        FailIfBroken();
        if (_asked is not null)
        {
            Later(() => PurchaseFailed?.Invoke(request));
            return;
        }

        _asked = request;
        _sheet.Show(request.Product);
    }

    private static Product Describe(ProductCatalogItem item) => new(
        new ProductDefinition(item.id, item.type, item.payouts),
        new ProductMetadata(
            item.defaultDescription.Title,
            item.defaultDescription.Description,
            item.googlePrice,
            string.Create(CultureInfo.InvariantCulture, $"${item.googlePrice:0.00}"),
            "USD"));

    /// <summary>Ends the purchase on the sheet; a second answer to it, as from a double click, finds none.</summary>
    private void Answer(Action<PurchaseRequest>? outcome)
    {
        if (_asked is not { } request)
            return;

        _asked = null;
        _sheet.Hide();
        outcome?.Invoke(request);
    }

    private void FailIfBroken()
    {
        if (Fault == StoreFault.Throws)
            throw new InvalidOperationException("The store is out of order.");
    }

    private void Later(Action callback)
    {
        FailIfBroken();
        StartRoutine(Routines.NextFrame(callback));
    }
}
