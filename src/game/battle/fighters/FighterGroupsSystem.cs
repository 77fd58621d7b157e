/// <summary>The table of send orders in flight. Ids go round, so a new group takes the slot of the oldest.</summary>
public static class FighterGroupsSystem
{
    private const int SlotCount = 100;

    private static readonly RunLocal<FighterGroup?[]> s_groups = new(() => new FighterGroup?[SlotCount]);
    private static readonly RunLocal<int> s_lastIndex = new(() => -1);

    /// <summary>Returns the new group's id. This is also when the groups that are over leave the table.</summary>
    public static int CreateNewGroup(Vector2[] path, float speed, PlayerType owner, Building target, Building source)
    {
        var groups = s_groups.Value;
        var id = s_lastIndex.Value = (s_lastIndex.Value + 1) % SlotCount;
        groups[id] = new FighterGroup(path, speed, owner, target, source);
        for (var slot = 0; slot < groups.Length; slot++)
        {
            if (groups[slot] is { IsOver: true })
                RemoveGroup(slot);
        }

        return id;
    }

    public static void AddFighterToGroup(int group, Fighter fighter) => s_groups.Value[group]?.AddFighter(fighter);

    public static void RemoveGroup(int id) => s_groups.Value[id] = null;

    /// <summary>Appends the groups in the order of their slots.</summary>
    public static void GetActiveGroups(List<FighterGroup> list)
    {
        foreach (var group in s_groups.Value)
        {
            if (group is not null)
                list.Add(group);
        }
    }

    public static void Clear() => Array.Clear(s_groups.Value);
}
