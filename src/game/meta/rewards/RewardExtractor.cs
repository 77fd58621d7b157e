using Nerovan.Extensions;
using Nerovan.SkinSystem;

/// <summary>Turns a reward rule into skins of the catalogue.</summary>
public sealed class RewardExtractor : SceneComponent
{
    private SkinSystem _skinSystem = null!;

    /// <summary>Appends the rewards, possibly none. Each is a random match of its rule, or else the first.</summary>
    public void GenerateReward(List<Reward> rewards, RewardRule rule, bool takeRandom)
    {
        var countBefore = rewards.Count;
        var rules = new List<RewardRule.Rule>();
        rule.GenerateRules(rules, addFallback: true);
        Extract(rewards, rules, takeRandom);
        if (rewards.Count > countBefore)
            return;

        rules.Clear();
        rule.AddFallback(rules);
        Extract(rewards, rules, takeRandom);
    }

    private void Construct(SkinSystem skinSystem) => _skinSystem = skinSystem;

    private void Extract(List<Reward> rewards, List<RewardRule.Rule> rules, bool takeRandom)
    {
        foreach (var rule in rules.Where(rule => !rule.IsNone))
        {
            var skins = _skinSystem.Find(rule.Filter);
            if ((takeRandom ? skins.RandomElement() : skins.FirstOrDefault()) is { } skin)
                rewards.Add(new SkinReward(skin));
        }
    }
}
