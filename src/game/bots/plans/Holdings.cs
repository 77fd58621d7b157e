namespace Nerovan.Bots.BotV5;

/// <summary>What a side has in a state, or the difference between two such tallies.</summary>
readonly record struct Holdings(float Forces, float Buildings, float Spawn)
{
    public static Holdings operator -(Holdings a, Holdings b) =>
        new(a.Forces - b.Forces, a.Buildings - b.Buildings, a.Spawn - b.Spawn);

    public static Holdings Of(State state, PlayerType owner) =>
        new(state.GetMyForces(owner), state.GetMyBuildingsCount(owner), state.GetMySpawn(owner));

    public static Holdings OfAllBut(State state, PlayerType owner) =>
        new(state.GetNotMyForces(owner), state.GetNotMyBuildingsCount(owner), state.GetNotMySpawn(owner));
}
