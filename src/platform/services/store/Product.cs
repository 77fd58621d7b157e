namespace Vorn.Platform;

/// <summary>An offer as the connected store describes it.</summary>
public sealed record Product(ProductDefinition definition, ProductMetadata metadata);

public sealed record ProductDefinition(string id, ProductType type, IReadOnlyList<PayoutDefinition> payouts);

/// <summary>The texts and the price for this player.</summary>
public sealed record ProductMetadata(
    string localizedTitle,
    string localizedDescription,
    decimal localizedPrice,
    string localizedPriceString,
    string isoCurrencyCode);
