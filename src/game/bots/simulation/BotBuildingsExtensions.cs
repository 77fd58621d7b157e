/*
 * Plays one step of a simulated battle in four passes over the simulation's buffers. TraceState
 * advances the timestamp and then runs them in a fixed order: groups move and wear each other
 * down, waves leave, waves land, garrisons grow. Each pass writes straight into the spans of
 * groups, paths and buildings, so the next one works on its results. A group and its path share an
 * index.
 */
namespace Nerovan.Bots.Extensions;

/// <summary>The four phases of a simulated step, in their order.</summary>
public static class BotBuildingsExtensions
{
    /// <summary>The most fighters of one group that leave, or land, in one step.</summary>
    public const float WaveSize = Spawner.UNITS_PER_WAVE;

    public static void CalculateGroupsMoving(this Simulation simulation, float step)
    {
        var groups = simulation.Groups;
        var paths = simulation.Paths;
        for (var i = 0; i < groups.Length; i++)
            paths[i].Advance(groups[i].Speed * step);

        if (!simulation.Preset.IsConsiderGroupToGroupIntersection)
            return;

        for (var i = 0; i < groups.Length; i++)
        {
            // The bot's own groups take no losses here. Results are written in place, so a later
            // group meets the already reduced amounts of earlier ones.
            if (groups[i].Owner != simulation.Owner && groups[i].Amount > 0)
                groups[i].Amount = simulation.CalculateGroupsIntersectionAmount(i);
        }
    }

    /// <summary>Waves leave their sources.</summary>
    public static void CalculateBuildingsToGroupAmount(this Simulation simulation)
    {
        var now = simulation.Timestamp;
        var buildings = simulation.Buildings;
        foreach (ref var group in simulation.Groups)
        {
            if (group.TargetAmount <= 0 || group.BurstDelay > now - group.LastBurstTimestamp)
                continue;

            ref var source = ref buildings[group.Source];
            // The order stays open: TargetAmount is kept, so waves resume if the source refills or
            // its owner takes it back.
            if (source.CurrentPopulation <= 0 || source.Owner != group.Owner)
                continue;

            // An order larger than the garrison shrinks to it. Were a wave 4, a garrison of 10
            // with 12 ordered would send 4 and keep an order for 6.
            var left = Math.Min(source.CurrentPopulation, group.TargetAmount);
            var wave = Math.Min(left, WaveSize);
            source.CurrentPopulation -= wave;
            source.LastActionTimestamp = now;
            group.Amount += wave;
            group.TargetAmount = left - wave;
            group.LastBurstTimestamp = now;
        }
    }

    /// <summary>Waves land: they reinforce, wear down or capture.</summary>
    public static void CalculateGroupToBuildingsAmount(this Simulation simulation)
    {
        var groups = simulation.Groups;
        var paths = simulation.Paths;
        for (var i = 0; i < groups.Length; i++)
        {
            ref var group = ref groups[i];
            if (group.Amount <= 0 || !paths[i].IsReachedEnd)
                continue;

            ref var target = ref simulation.Buildings[group.Target];
            var wave = Math.Min(group.Amount, WaveSize);
            // A garrison equal to the wave drops to 0 but keeps its owner; it takes a larger wave
            // to capture.
            if (target.Owner == group.Owner)
                target.CurrentPopulation += wave;
            else if (target.CurrentPopulation >= wave)
                target.CurrentPopulation -= wave;
            else
                Capture(ref target, group.Owner, wave, simulation.Stage);

            target.LastActionTimestamp = simulation.Timestamp;
            group.Amount -= wave;
        }
    }

    /// <summary>Garrisons grow, and are cut down to their limits.</summary>
    public static void UpdateSpawnBuildings(this Simulation simulation, float step)
    {
        var now = simulation.Timestamp;
        foreach (ref var building in simulation.Buildings)
        {
            // The native forms skip the care for NaN and -0 that would otherwise dominate this, the hottest loop.
            var blocked = float.MaxNative(Population.BLOCK_POPULATION_SECONDS - (now - building.LastActionTimestamp), 0);
            // Growth time is the step less what is left of the pause after the last action. With a
            // pause of 1, an action in this very step leaves 1, so a step of 0.5 adds nothing.
            var grown = building.CurrentPopulation + building.SpawnRate * float.MaxNative(step - blocked, 0);
            building.CurrentPopulation = float.MinNative(building.SpawnLimit, grown);
        }
    }

    private static void Capture(ref BuildingModel target, PlayerType owner, float wave, StageModel stage)
    {
        var growth = stage.GetStateInfo(owner);
        target.Owner = owner;
        // The part of the wave that outlasts the garrison moves in, plus a fixed amount: 5 against
        // 3 leaves 2 and that amount.
        target.CurrentPopulation = wave - target.CurrentPopulation + Population.SPAWN_AMOUNT_ON_OCCUPATION;
        target.SpawnRate = growth.SpawnRate;
        target.SpawnLimit = growth.SpawnLimit;
    }
}
