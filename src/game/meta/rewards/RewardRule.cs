using Nerovan.Extensions;
using Nerovan.SkinSystem;

/// <summary>What a reward may hold: one weighted draw from each bundle, and a fallback for when they give nothing.</summary>
public sealed class RewardRule : Asset
{
    [Authored] private readonly Bundle[] _bundles = [];
    [Authored] private readonly Rule _fallback = new();

    public void GenerateRules(List<Rule> rules, bool addFallback)
    {
        var countBefore = rules.Count;
        rules.AddRange(_bundles.Select(ExtractRule).OfType<Rule>());
        if (addFallback && rules.Count == countBefore)
            AddFallback(rules);
    }

    public void AddFallback(List<Rule> rules) => rules.Add(_fallback);

    private static Rule? ExtractRule(Bundle bundle) => bundle.DropTables is { Length: > 0 } table
        ? table[Array.ConvertAll(table, entry => entry.Weight).IndexByWeight()].Reward
        : null;

    public readonly record struct Bundle(DropTable[]? DropTables);

    public readonly record struct DropTable(float Weight, Rule? Reward);

    /// <summary>One skin that passes the filter, or nothing.</summary>
    public sealed record Rule(Rule.ERuleType Type = Rule.ERuleType.None, Filter Filter = default)
    {
        public enum ERuleType
        {
            None = 0,
            Skin = 1,
        }

        public bool IsNone => Type == ERuleType.None;
    }
}
