/*
 * Plans a capture for each target on its own and orders the cheapest, or none if nothing is
 * affordable. PlanCapture adds sources from the nearest outward until they and the fighters
 * already marching outnumber the forecast garrison. No plan is remembered between calls.
 */
namespace Vorn.Headless;

/// <summary>Makes the cheapest capture it can afford, from as many near buildings as it takes. It never defends.</summary>
public sealed class GreedyPlayer(int seed) : ScriptedPlayer(seed)
{
    protected override Order? Decide(Building[] sources, Building[] targets)
    {
        List<FighterGroup> groups = [];
        FighterGroupsSystem.GetActiveGroups(groups);
        var captures = targets.Select(target => PlanCapture(target, sources, groups)).OfType<Capture>();
        return captures.MinBy(capture => capture.Cost)?.Order;
    }

    private static Capture? PlanCapture(Building target, Building[] sources, List<FighterGroup> groups)
    {
        var underWay = groups.Sum(group => group.Target == target && group.Owner == PlayerType.Player ? group.Amount : 0);
        // Enough fighters are already marching, so a further order would only repeat the capture.
        if (underWay > target.CurrentPopulation)
            return null;

        List<Building> chosen = [];
        var attackers = (float)underWay;
        foreach (var source in sources.OrderBy(source => Distance(source, target)))
        {
            chosen.Add(source);
            attackers += source.CurrentPopulation;

            // The march counts too, so that of two full buildings the nearer one is the cheaper.
            var seconds = Distance(source, target) / source.FighterSpeed;
            // Sources come nearest first, so this is the longest march so far and the garrison is
            // forecast for the last arrival.
            var defenders = GarrisonAfter(target, seconds);
            if (attackers > defenders)
                return new Capture(new Order(chosen, target), defenders + seconds);
        }

        return null;
    }

    private static float GarrisonAfter(Building building, float seconds)
    {
        var growth = building.GetCurrentStateInfo();
        var grown = Math.Min(MathF.Ceiling(building.CurrentPopulation + growth.SpawnRate * seconds), growth.SpawnLimit);
        // A garrison above its limit does not shrink: 30 with a limit of 20 stays 30, while 10
        // growing 0.5 a second gives 12 after 3 s.
        return Math.Max(building.CurrentPopulation, grown);
    }

    private sealed record Capture(Order Order, float Cost);
}
