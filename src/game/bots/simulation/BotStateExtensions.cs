/*
 * Links the live battle to its simulated copy. GenerateStartState turns buildings and active
 * groups into a state whose clock starts at 0 and in which buildings are known by their index. On
 * a simulation loaded with such a state, ExecuteCommand adds the groups of a command, TraceState
 * advances everything by one step, and IsTargetReached tells whether that command's fighters have
 * got there. Simulation.Foresee calls the three in that order, repeating the last two.
 */
using Nerovan.Tools;

namespace Nerovan.Bots.Extensions;

/// <summary>Takes the snapshot of a battle, and applies commands and time to a simulation of it.</summary>
public static class BotStateExtensions
{
    /// <summary>For the main thread only.</summary>
    public static State GenerateStartState(Building[] buildings)
    {
        var now = Time.Now;
        List<GroupModel> groups = [];
        List<PathModel> paths = [];

        var liveGroups = ThreadSafeListPool<FighterGroup>.Get();
        FighterGroupsSystem.GetActiveGroups(liveGroups);
        foreach (var live in liveGroups)
        {
            var group = ToModel(live, buildings);
            // Skipped before either list grows, since a group and its path must keep the same
            // index.
            if (group.Source < 0 || group.Target < 0)
                continue;

            groups.Add(group);
            // The path starts at the distance already covered: 3 seconds at speed 2 make 6.
            paths.Add(new PathModel(live.Path, (now - live.StartTimestamp) * live.Speed));
        }

        ThreadSafeListPool<FighterGroup>.Return(liveGroups);
        return new State([.. buildings.Select((building, id) => ToModel(building, id, now))], [.. groups], [.. paths], 0);
    }

    /// <summary>The building's index, or -1 for one of another stage.</summary>
    public static int GetBuildingId(Building[] buildings, Building building)
    {
        var id = Array.IndexOf(buildings, building);
        if (id < 0)
            Log.Error($"Building not exist: {building.Object.Name}");
        return id;
    }

    public static void ExecuteCommand(this Simulation simulation, BotCommand command)
    {
        // Any other command changes nothing, and the battle simply runs on.
        if (command.SendsFighters)
            simulation.Move(command);
    }

    public static void Move(this Simulation simulation, BotCommand command)
    {
        const float Wave = BotBuildingsExtensions.WaveSize;
        var now = simulation.Timestamp;
        foreach (var index in command.Sources ?? [])
        {
            ref var source = ref simulation.Buildings[index];

            // Unlike in the battle, the first wave is only what exceeds a wave; the rest follows with the next steps.
            var firstWave = source.CurrentPopulation > Wave ? Math.Min(source.CurrentPopulation - Wave, Wave) : 0;
            // Were a wave 4, a garrison of 10 would send 4 and order the other 6, one of 5 would
            // send 1 and order 4, and one of 4 would send none yet. The subtraction comes first
            // because TargetAmount below is read from what stays behind.
            source.CurrentPopulation -= firstWave;
            source.LastActionTimestamp = now;
            simulation.AddGroup(new GroupModel(
                source.Owner,
                CreationTimestamp: now,
                source.FighterSpeed,
                Amount: firstWave,
                TargetAmount: source.CurrentPopulation,
                Source: index,
                command.Target,
                LastBurstTimestamp: now,
                source.BurstDelay,
                SegmentLen: source.BurstWidth));
        }
    }

    /// <summary>Advances by one step, in seconds.</summary>
    public static void TraceState(this Simulation simulation, float step)
    {
        // The clock goes first, since later phases compare it with burst and action times. Growth
        // goes last, so that it sees this step's departures and landings and cuts reinforcements
        // to the limit.
        simulation.Timestamp += step;
        simulation.CalculateGroupsMoving(step);
        simulation.CalculateBuildingsToGroupAmount();
        simulation.CalculateGroupToBuildingsAmount();
        simulation.UpdateSpawnBuildings(step);
    }

    /// <summary>
    /// Whether fighters of the command have arrived. They are known by their creation at model time 0, so a command that
    /// is applied later in a plan never counts as arrived.
    /// </summary>
    public static bool IsTargetReached(this Simulation simulation, BotCommand command)
    {
        // Waiting has nothing to deliver, so it counts as reached at the first check.
        if (command.Type == ECommandType.Wait)
            return true;
        if (!command.SendsFighters)
            throw new ArgumentOutOfRangeException(nameof(command), command.Type, null);

        var groups = simulation.Groups;
        for (var i = 0; i < groups.Length; i++)
        {
            ref readonly var group = ref groups[i];
            // What counts is the end of the path, not the number of fighters: a group whose waves
            // have all landed still matches.
            if (group.CreationTimestamp == 0 && group.Owner == simulation.Owner && group.Target == command.Target
                && simulation.Paths[i].IsReachedEnd && command.Sources.AsSpan().Contains(group.Source))
                return true;
        }

        return false;
    }

    private static BuildingModel ToModel(Building building, int id, float now)
    {
        // The last action is moved to the model's clock, where the snapshot is 0: a block at 98
        // seen at 100 becomes -2, so a pause under way carries on in the simulation.
        var growth = building.GetCurrentStateInfo();
        return new BuildingModel(
            id,
            building.Owner,
            building.Position,
            growth.SpawnRate,
            growth.SpawnLimit,
            building.CurrentPopulation,
            building.FighterSpeed,
            LastActionTimestamp: building.LastBlockTimestamp - now,
            building.GetBurstDelay(),
            building.GetBurstWidth());
    }

    /// <summary>
    /// With a TargetAmount of 0, CalculateBuildingsToGroupAmount adds no waves to a group already
    /// under way; it moves and lands with the fighters it has.
    /// </summary>
    private static GroupModel ToModel(FighterGroup group, Building[] buildings) => new(
        group.Owner,
        CreationTimestamp: group.StartTimestamp,
        group.Speed,
        group.Amount,
        TargetAmount: 0,
        GetBuildingId(buildings, group.Source),
        GetBuildingId(buildings, group.Target),
        LastBurstTimestamp: -1,
        group.GetBurstDelay(),
        SegmentLen: group.GetBurstWidth());
}
