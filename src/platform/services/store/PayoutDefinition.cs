namespace Vorn.Platform;

public enum PayoutType { Other, Currency, Item, Resource }

/// <summary>One thing that an offer gives. What its subtype and data mean is up to the game.</summary>
public record PayoutDefinition
{
    public PayoutType type { get; init; }

    public string subtype { get; init; } = "";

    public double quantity { get; init; }

    public string data { get; init; } = "";
}

/// <summary>A payout as the catalogue lists it.</summary>
public sealed record ProductCatalogPayout : PayoutDefinition;
