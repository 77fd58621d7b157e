namespace Nerovan.Pathfinding;

/// <summary>The cells that a path finder searches.</summary>
public interface IGrid
{
    (int X, int Y) Size { get; }

    /// <summary>Indexed [x, y]. Empty until the field is generated.</summary>
    Node[,] Model { get; }

    Node[] GetNeighbours(Node node);

    int GetHeuristic(Node startNode, Node destNode);

    void GenerateField(IReadOnlyCollection<CircleCollider>? collidersToIgnore = null);

    Vector2 GetWorld(Node node);

    Node GetField(Vector2 pos);
}
