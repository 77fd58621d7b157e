/*
 * Holds buildings, groups in flight and their paths as arrays of plain values. Groups and paths
 * run in parallel, so SetGroups and SetPaths belong together and need equal lengths. The questions
 * about an owner come in pairs, mine and not mine, and those on forces, growth and building models
 * share one private loop that takes the side as a flag. Neutral buildings count as not mine for
 * any other owner. BotCalculationLogicV5 copies a starting state for each attempt and lets the
 * simulation write its results into the copy.
 */
namespace Nerovan.Bots;

/// <summary>The battle at one moment, as plain values that a worker may read.</summary>
public sealed class State(BuildingModel[] buildings, GroupModel[] groups, PathModel[] paths, float timestamp)
{
    /// <summary>The reach time of a command whose fighters do not arrive within the horizon.</summary>
    public const float NOT_DEFINED = -1;

    /// <summary>
    /// These start out as the very arrays given to the constructor, and a Set call of equal length
    /// writes into them.
    /// </summary>
    private BuildingModel[] _buildings = buildings;
    private GroupModel[] _groups = groups;
    private PathModel[] _paths = paths;

    public State(float timestamp = 0) : this([], [], [], timestamp)
    {
    }

    /// <summary>
    /// The spreads make new arrays, so changes to the copy leave the source alone. TargetReachTime
    /// is not carried over: the copy starts at NOT_DEFINED.
    /// </summary>
    public State(State source) : this([.. source.Buildings], [.. source.Groups], [.. source.Paths], source.Timestamp)
    {
    }

    public float Timestamp { get; private set; } = timestamp;

    /// <summary>When the command that led to this state reached its target.</summary>
    public float TargetReachTime { get; private set; } = NOT_DEFINED;

    public ReadOnlySpan<BuildingModel> Buildings => _buildings;

    public ReadOnlySpan<GroupModel> Groups => _groups;

    /// <summary>One for each group.</summary>
    public ReadOnlySpan<PathModel> Paths => _paths;

    public int BuildingsCount => _buildings.Length;

    public void SetBuildings(ReadOnlySpan<BuildingModel> source) => Copy(source, ref _buildings);

    public void SetGroups(ReadOnlySpan<GroupModel> source) => Copy(source, ref _groups);

    public void SetPaths(ReadOnlySpan<PathModel> source) => Copy(source, ref _paths);

    public void SetTimestamp(float value) => Timestamp = value;

    public void SetTargetReachTime(float value) => TargetReachTime = value;

    public int GetMyBuildingsCount(PlayerType owner)
    {
        var count = 0;
        foreach (ref readonly var building in Buildings)
            count += building.Owner == owner ? 1 : 0;
        return count;
    }

    public int GetNotMyBuildingsCount(PlayerType owner) => BuildingsCount - GetMyBuildingsCount(owner);

    public float GetMyForces(PlayerType owner, bool inBuildings = true, bool inGroups = true) =>
        SumForces(owner, isMine: true, inBuildings, inGroups);

    public float GetNotMyForces(PlayerType owner, bool inBuildings = true, bool inGroups = true) =>
        SumForces(owner, isMine: false, inBuildings, inGroups);

    /// <summary>Growth a second, in the buildings that are not full.</summary>
    public float GetMySpawn(PlayerType owner) => SumSpawn(owner, isMine: true);

    /// <inheritdoc cref="GetMySpawn"/>
    public float GetNotMySpawn(PlayerType owner) => SumSpawn(owner, isMine: false);

    public void GetMyBuildings(List<int> indices, PlayerType owner, bool notEmpty)
    {
        foreach (ref readonly var building in Buildings)
        {
            // Population grows in fractions, so with notEmpty a building at 0.6 is passed over.
            // The list is added to, not cleared first.
            if (building.Owner == owner && (!notEmpty || building.CurrentPopulation >= 1))
                indices.Add(building.Id);
        }
    }

    public void GetMyBuildings(List<BuildingModel> models, PlayerType owner) => Collect(models, owner, isMine: true);

    public void GetNotMyBuildings(List<BuildingModel> models, PlayerType owner) => Collect(models, owner, isMine: false);

    private static void Copy<T>(ReadOnlySpan<T> source, ref T[] target)
    {
        // The array is replaced only when the length changes. Otherwise it is overwritten in
        // place, and a span taken earlier from Buildings, Groups or Paths shows the new values.
        if (target.Length != source.Length)
            target = new T[source.Length];
        source.CopyTo(target);
    }

    private void Collect(List<BuildingModel> models, PlayerType owner, bool isMine)
    {
        foreach (ref readonly var building in Buildings)
        {
            // Comparing the test with the flag turns it round: with isMine false, the buildings of
            // every other owner pass.
            if ((building.Owner == owner) == isMine)
                models.Add(building);
        }
    }

    private float SumForces(PlayerType owner, bool isMine, bool inBuildings, bool inGroups)
    {
        var sum = 0f;
        // A side that is not asked for becomes an empty span, so its loop adds nothing.
        foreach (ref readonly var building in inBuildings ? Buildings : [])
        {
            if ((building.Owner == owner) == isMine)
                sum += building.CurrentPopulation;
        }

        foreach (ref readonly var group in inGroups ? Groups : [])
        {
            if ((group.Owner == owner) == isMine)
                sum += group.Amount;
        }

        return sum;
    }

    private float SumSpawn(PlayerType owner, bool isMine)
    {
        var sum = 0f;
        foreach (ref readonly var building in Buildings)
        {
            // A building at or above its limit adds nothing: one at 10 of 10 with rate 1 and one
            // at 5 of 20 with rate 2 give a sum of 2.
            if ((building.Owner == owner) == isMine && building.SpawnLimit > building.CurrentPopulation)
                sum += building.SpawnRate;
        }

        return sum;
    }
}
