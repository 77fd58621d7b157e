namespace Nerovan.Bots;

/// <summary>What does not change during a battle, copied from the scene so that workers never touch a building.</summary>
/// <param name="corridors">The centre lines, by source and target.</param>
/// <param name="stateInfos">The growth of each owner, which a building takes on when that owner captures it.</param>
public sealed class StageModel(PathModel[,] corridors, Building.StateInfo[] stateInfos)
{
    /// <summary>For the main thread only.</summary>
    public static StageModel Of(Building[] buildings)
    {
        var corridors = new PathModel[buildings.Length, buildings.Length];
        for (var source = 0; source < buildings.Length; source++)
        {
            for (var target = 0; target < buildings.Length; target++)
            {
                if (source != target)
                    corridors[source, target] = new PathModel(PathNode.CentreLineOf(buildings[source].GetPath(target)));
            }
        }

        var owners = buildings.DistinctBy(building => building.Owner);
        return new StageModel(corridors, [.. owners.Select(building => building.GetStateInfo(building.Owner))]);
    }

    public PathModel GetPath(int source, int target) => corridors[source, target];

    /// <summary>An owner that held nothing when the battle began is taken to grow like the last one that did.</summary>
    public Building.StateInfo GetStateInfo(PlayerType owner)
    {
        foreach (var info in stateInfos)
        {
            if (info.Owner == owner)
                return info;
        }

        return stateInfos.LastOrDefault();
    }
}
