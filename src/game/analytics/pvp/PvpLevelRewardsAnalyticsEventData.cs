using Soltrane.Gameplays.Analytics;

namespace _vorn.PVP.Analytics;

/// <summary>What a competitive match paid, and by how much that was multiplied.</summary>
public sealed class PvpLevelRewardsAnalyticsEventData(IReadOnlyDictionary<string, float> rewards, int rewardMultiplier)
    : LevelRewardsAnalyticsEventData(rewards)
{
    private readonly int _rewardMultiplier = rewardMultiplier;

    public override void GetData(Dictionary<string, object?> data)
    {
        base.GetData(data);
        data["reward_multiplier"] = _rewardMultiplier;
    }
}
