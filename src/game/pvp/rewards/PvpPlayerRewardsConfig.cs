namespace _vorn.PVP;

/// <summary>What topping a league pays.</summary>
public sealed class PvpPlayerRewardsConfig : Asset
{
    /// <summary>Its bundles give the rewards in league order, repeating.</summary>
    public required RewardRule RewardsRule { get; init; }
}
