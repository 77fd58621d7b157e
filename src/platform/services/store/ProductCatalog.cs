namespace Vorn.Platform;

public enum ProductType { Consumable, NonConsumable, Subscription }

/// <summary>Everything that is on offer, as the game knows it before the store has answered.</summary>
public sealed class ProductCatalog : Asset, IValidated
{
    public IReadOnlyList<ProductCatalogItem> Products { get; init; } = [];

    public void Validate(ContentCheck check) =>
        check.Require(Products.DistinctBy(item => item.id).Count() == Products.Count, nameof(Products), "two have the same id");
}

/// <summary>One offer of the catalogue. Its members are spelled as in the catalogue's file.</summary>
public sealed record ProductCatalogItem : IValidated
{
    public required string id { get; init; }

    public ProductType type { get; init; }

    public required ProductDescription defaultDescription { get; init; }

    /// <summary>In US dollars.</summary>
    public decimal googlePrice { get; init; }

    public int applePriceTier { get; init; }

    public IReadOnlyList<ProductCatalogPayout> payouts { get; init; } = [];

    public void Validate(ContentCheck check)
    {
        var currencies = payouts.Where(payout => payout.type == PayoutType.Currency).ToList();
        check.Require(id != "", nameof(id), "must not be empty");
        check.Require(googlePrice >= 0, nameof(googlePrice), "must not be negative");
        check.Require(
            currencies.TrueForAll(payout => payout.quantity > 0), nameof(payouts), "a currency needs a quantity above 0");
        check.Require(
            currencies.DistinctBy(payout => payout.subtype).Count() == currencies.Count,
            nameof(payouts),
            "a currency is paid twice");
    }
}

public sealed record ProductDescription(string Title, string Description = "");
