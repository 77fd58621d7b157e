/*
 * Gathers the multipliers and hard-currency prices of the offers, plus the rule for the reward
 * box, as authored content that Validate checks in part.
 */
namespace _vorn.Meta;

/// <summary>What the screens around the battle offer, and at what price in hard currency; 0 is not for sale that way.</summary>
public sealed class RewardOffersConfig : Asset, IValidated
{
    public int WinScalerByAds { get; init; } = 3;

    public int WinScalerByHard { get; init; } = 3;

    public MultiplierBand[] OfflineMultipliers { get; init; } = [];

    public MultiplierBand[] PvpWinMultipliers { get; init; } = [];

    /// <summary>
    /// RewardsInstaller passes this rule to the Fillbox it creates.
    /// </summary>
    public required RewardRule FillboxRule { get; init; }

    public int WinHardCost { get; init; }

    public int PvpWinHardCost { get; init; }

    public int OfflineHardCost { get; init; }

    public int UpgradeHardCost { get; init; }

    public int FillboxHardCost { get; init; }

    public int ReinforcementHardCost { get; init; }

    public void Validate(ContentCheck check)
    {
        check.Require(WinScalerByAds >= 1, nameof(WinScalerByAds), "it must be at least 1");
        check.Require(WinScalerByHard >= 1, nameof(WinScalerByHard), "it must be at least 1");
        // The default is an empty array, so sections must be authored; UIMultiplierPanel.GetMult
        // answers 1 at any point of a bar without sections.
        check.Require(OfflineMultipliers.Length > 0, nameof(OfflineMultipliers), "it needs at least one section");
    }
}
