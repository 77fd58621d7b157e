using Vorn.Headless;

namespace Vorn.Tools.Balance;

/// <summary>The figures of a set of battles, ready for a <see cref="Table"/>.</summary>
sealed class Tally(IEnumerable<BattleResult> battles)
{
    /// <summary>A battle is given up after this many seconds, and counts as won by neither side.</summary>
    public const float TimeLimit = 300;

    private readonly BattleResult[] _battles = [.. battles.OrderBy(battle => battle.Seconds)];

    public int Count => _battles.Length;

    public string Won => Table.Percent(ShareOf(BattleOutcome.Won));

    public string Lost => Table.Percent(ShareOf(BattleOutcome.Lost));

    public string Undecided => FormattableString.Invariant($"{ShareOf(BattleOutcome.Undecided) * 100:0.#} %");

    public string MedianLength => Count == 0 ? "-" : FormattableString.Invariant($"{_battles[Count / 2].Seconds:0} s");

    public string EnemySendsAMinute =>
        Table.Number(60 * _battles.Sum(battle => battle.EnemySends) / _battles.Sum(battle => battle.Seconds));

    public double ShareOf(BattleOutcome outcome) =>
        (double)_battles.Count(battle => battle.Outcome == outcome) / Math.Max(Count, 1);
}
