namespace Nerovan.Advertisement;

/// <summary>What one showing of an advertisement earned.</summary>
public readonly record struct AdRevenueData(
    string Mediator,
    string AdUnitIdentifier,
    string NetworkName,
    string NetworkPlacement,
    EAdType AdFormat,
    string Placement,
    decimal Revenue,
    string Currency,
    string Location);
