namespace Vorn.Headless;

/// <summary>Sends any of its buildings to the nearest foreign one, without counting.</summary>
public sealed class NaivePlayer(int seed) : ScriptedPlayer(seed)
{
    protected override Order Decide(Building[] sources, Building[] targets)
    {
        var source = sources[Random.Next(sources.Length)];
        return new Order([source], targets.MinBy(target => Distance(source, target))!);
    }
}
