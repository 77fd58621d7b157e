using System.Diagnostics;

namespace Vorn.Windowed;

/// <summary>
/// Fights a battle in rounds of drags, from every building to the nearest that is not the player's. The orders in the log tell
/// which buildings obeyed, and so are the player's.
/// </summary>
sealed class BlindAttack(WindowedGame game, Vector2[] buildings)
{
    private readonly int _start = game.Log.Messages.Count;
    private HashSet<int> _own = [];

    private BattleOutcome Outcome => game.Log.Find("Shown: ", _start).ToList() switch
    {
        var views when views.Contains("Win") => BattleOutcome.Won,
        var views when views.Contains("Lose") || views.Contains("Reinforcement") => BattleOutcome.Lost,
        _ => BattleOutcome.Undecided,
    };

    private bool IsOver => Outcome != BattleOutcome.Undecided;

    /// <summary>Plays until the battle is decided or the time is up.</summary>
    public BattleOutcome Play(TimeSpan timeLimit)
    {
        var clock = Stopwatch.StartNew();
        game.WaitUntil(
            () =>
            {
                PlayRound();
                return IsOver || clock.Elapsed > timeLimit;
            },
            "the battle to end");
        return Outcome;
    }

    private void PlayRound()
    {
        var before = game.Log.Messages.Count;

        // The player's go last: when they have obeyed, even a slow game has taken the whole round.
        var sources = Enumerable.Range(0, buildings.Length).OrderBy(_own.Contains);
        game.Drag(sources.Select(source => (buildings[source], TargetOf(source))));
        Patience.TryUntil(() => (_own.Count > 0 && _own.IsSubsetOf(Obeyed())) || IsOver, seconds: 1);
        _own = [.. Obeyed()];

        IEnumerable<int> Obeyed() => game.Log.Find("Order: from ", before)
            .Select(order => int.Parse(order.Split(' ', ',')[0], CultureInfo.InvariantCulture));
    }

    /// <summary>A building that may not be the player's is only touched, which gives an order that sends nobody.</summary>
    private Vector2 TargetOf(int source) => buildings
        .Where((_, index) => _own.Contains(source) && !_own.Contains(index))
        .DefaultIfEmpty(buildings[source])
        .MinBy(target => Vector2.Distance(target, buildings[source]));
}
