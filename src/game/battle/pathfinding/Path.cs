namespace Nerovan.Pathfinding;

/// <summary>The cells from a start to a target, and the point of each in the world.</summary>
public readonly record struct Path(Node[] Graph, Vector2[] World)
{
    public static Path Empty => new([], []);
}
