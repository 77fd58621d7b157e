namespace Vorn.Headless;

/// <summary>A yardstick for balance: plays the player's side by one simple rule, at about one order a second.</summary>
public abstract class ScriptedPlayer(int seed)
{
    private const float ShortestPause = 0.8f;
    private const float LongestPause = 1.2f;

    private float _nextOrderTime;

    protected Random Random { get; } = new(seed);

    /// <summary>Call it every frame of a battle, with the stage's buildings.</summary>
    public void Play(Building[] buildings)
    {
        if (Time.Now < _nextOrderTime)
            return;

        _nextOrderTime = Time.Now + float.Lerp(ShortestPause, LongestPause, Random.NextSingle());
        Building[] sources = [.. buildings.Where(building => building is { IsFirstPlayer: true, CurrentPopulation: > 0 })];
        Building[] targets = [.. buildings.Where(building => !building.IsFirstPlayer)];
        if (sources.Length == 0 || targets.Length == 0 || Decide(sources, targets) is not { } order)
            return;

        foreach (var source in order.Sources)
            source.SendTo(order.Target, Array.IndexOf(buildings, order.Target));
    }

    /// <param name="sources">The player's buildings that hold fighters; at least one.</param>
    /// <param name="targets">Everybody else's buildings; at least one.</param>
    protected abstract Order? Decide(Building[] sources, Building[] targets);

    protected static float Distance(Building a, Building b) => Vector2.Distance(a.Position, b.Position);

    /// <summary>What one drag of the finger does.</summary>
    protected sealed record Order(IReadOnlyList<Building> Sources, Building Target);
}
