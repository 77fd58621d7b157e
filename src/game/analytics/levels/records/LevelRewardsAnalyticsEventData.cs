using Soltrane.Analytics;

namespace Soltrane.Gameplays.Analytics;

/// <summary>What a battle paid, by currency.</summary>
public class LevelRewardsAnalyticsEventData(IReadOnlyDictionary<string, float> rewards) : BaseAnalyticsEventData
{
    private readonly Reward[] _rewards = [.. rewards.Select(reward => new Reward(reward.Key, reward.Value))];

    public IReadOnlyList<Reward> Rewards => _rewards;

    public override void GetData(Dictionary<string, object?> data)
    {
        foreach (var (id, amount) in _rewards)
            data[$"reward_{id.ToLowerInvariant()}"] = amount;
    }

    public readonly record struct Reward(string Id, float Amount);
}
