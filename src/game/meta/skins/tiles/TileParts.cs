namespace _vorn.SkinSystem.UI;

/// <summary>The elements that a store tile drives.</summary>
public sealed record TileParts
{
    /// <summary>Scaled for the pop-in.</summary>
    public required UIElement Container { get; init; }

    /// <summary>Every mark, hint and button; a tile that only displays its skin has none of them.</summary>
    public required UIElement Controls { get; init; }

    public required Button SelectButton { get; init; }

    public required UIElement LockedPanel { get; init; }

    public required UIElement SelectedPanel { get; init; }

    public required UIElement CurrentPanel { get; init; }

    /// <summary>Covers a skin that is not for sale, because it has to be won first.</summary>
    public required UIElement PrizePanel { get; init; }

    public required Label PrizeText { get; init; }

    public required UIElement UnlockByAdsPanel { get; init; }

    public required UIElement UnlockByHardPanel { get; init; }

    public required Label UnlockByHardCostText { get; init; }

    /// <summary>Names the price of a skin that the window's own buttons sell for coins or as an offer.</summary>
    public Label? PriceTag { get; init; }

    /// <summary>Takes the shown building's or fighter's sprite, but not the player's colour.</summary>
    public Image? Silhouette { get; init; }

    public IPaintable[] Areas { get; init; } = [];

    public Image[] Buildings { get; init; } = [];

    public Image[] Fighters { get; init; } = [];

    public bool UseAreaColorForBuildings { get; init; }

    public bool SelectByClick { get; init; } = true;

    public bool SetAsCurrentByClick { get; init; } = true;

    public bool TryUnlockIfLockedByClick { get; init; } = true;
}
