namespace _vorn.IAPs.UI;

/// <summary>Which offers of the catalogue the screens show, and when.</summary>
public sealed class OfferScreensConfig : Asset
{
    public required string NoAdsProductId { get; init; }

    /// <summary>The absolute levels whose win is followed by the no-ads offer, unless it fills the reward box.</summary>
    public int[] NoAdsLevels { get; init; } = [];

    public required string SkinProductId { get; init; }

    /// <summary>The product whose price the skin offer is compared with.</summary>
    public required string SkinFullPriceProductId { get; init; }

    public BankPack[] BankPacks { get; init; } = [];

    public sealed record BankPack(string ProductId, Sprite Picture);
}
