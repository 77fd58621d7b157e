using Soltrane.Analytics;

namespace Soltrane.Gameplays.Analytics;

/// <summary>What a battle paid, by currency.</summary>
public class LevelRewardsAnalyticsEventData(IReadOnlyDictionary<string, float> rewards) : BaseAnalyticsEventData
{
    private readonly Reward[] _rewards = From(rewards);

    public IReadOnlyList<Reward> Rewards => _rewards;

    public override void GetData(Dictionary<string, object?> data)
    {
        foreach (var (id, amount) in _rewards)
            data[$"reward_{id.ToLowerInvariant()}"] = amount;
    }

    // A loop rather than a query: a query over structs is compiled when it is first used, in the frame that pays a battle.
    private static Reward[] From(IReadOnlyDictionary<string, float> rewards)
    {
        var all = new Reward[rewards.Count];
        var count = 0;
        foreach (var (id, amount) in rewards)
            all[count++] = new Reward(id, amount);
        return all;
    }

    public readonly record struct Reward(string Id, float Amount);
}
