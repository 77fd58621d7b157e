using Vorn.Headless;

namespace Vorn.Tools.Balance;

/// <summary>A reference player, made anew for each seed.</summary>
sealed record Contender(string Name, Func<int, ScriptedPlayer> Create)
{
    public static Contender Naive { get; } = new("naive", seed => new NaivePlayer(seed));

    public static Contender Greedy { get; } = new("greedy", seed => new GreedyPlayer(seed));
}
