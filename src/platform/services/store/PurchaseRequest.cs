namespace Vorn.Platform;

/// <summary>
/// One request to buy a product. Two requests for the same product are two requests, and a store's answer names the one
/// that it answers, so that the refusal of the second leaves the first waiting.
/// </summary>
public sealed class PurchaseRequest(int number, Product product)
{
    /// <summary>Counts from 1 in a run, for the log.</summary>
    public int Number { get; } = number;

    public Product Product { get; } = product;

    public override string ToString() => $"{Product.definition.id} (request {Number})";
}
