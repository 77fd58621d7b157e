namespace Nerovan.Pathfinding;

/// <summary>Finds paths over a grid, once that has been scanned.</summary>
public abstract class Pathfinder(IGrid grid)
{
    protected IGrid Grid { get; } = grid;

    public void Scan(IReadOnlyCollection<CircleCollider>? collidersToIgnore = null) => Grid.GenerateField(collidersToIgnore);

    /// <summary><see cref="Path.Empty"/> when the target cannot be reached.</summary>
    public abstract Path FindPath(Node source, Node target);

    public abstract Path FindPath(Vector2 source, Vector2 target);
}
