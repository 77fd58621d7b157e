/// <summary>One cross-section of the corridor between two buildings.</summary>
public readonly record struct PathNode(Vector2 Left, Vector2 Right)
{
    public static Vector2[] CentreLineOf(PathNode[] corridor) => Array.ConvertAll(corridor, node => node.GetPointByStep(0.5f));

    /// <summary>The point of a lane: 0 is the left edge and 1 the right one.</summary>
    public Vector2 GetPointByStep(float step) => Left + (Right - Left) * step;
}
