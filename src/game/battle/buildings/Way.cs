/// <summary>The corridor from a building to another one of its stage.</summary>
/// <param name="Target">The other building's index in the stage.</param>
public readonly record struct Way(int Target, PathNode[] Path);
