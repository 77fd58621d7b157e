/*
 * Turns a field of cells into a graph for a path finder. GenerateField probes the physics world
 * once per cell and stores the result in Model, which GetNeighbours reads, so it must run before a
 * search and again when obstacles change. Conversions to and from world points go through the
 * field with one snapping mode.
 */
namespace Nerovan.Pathfinding;

using Nerovan.Field;

/// <summary>An eight-connected grid over its object's <see cref="Field"/>, blocked wherever a collider of the mask is.</summary>
public sealed class SquaredGrid(uint collisionTestMask, Field.ReturningOption snappingMode) : SceneComponent, IGrid
{
    /// <summary>
    /// Whole numbers in about the ratio of a cell's side to its diagonal, 1 to 1.41, keep costs in
    /// integers.
    /// </summary>
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    private static readonly (int X, int Y)[] s_steps = [(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)];

    private readonly uint _collisionTestMask = collisionTestMask;
    private readonly Field.ReturningOption _snappingMode = snappingMode;
    private Field? _field;

    public Node[,] Model { get; private set; } = new Node[0, 0];

    public (int X, int Y) Size => Field.Size;

    private Field Field => _field ??= Object.Require<Field>();

    public void GenerateField(IReadOnlyCollection<CircleCollider>? collidersToIgnore = null)
    {
        List<CircleCollider> hits = [];
        Model = new Node[Size.X, Size.Y];
        for (var x = 0; x < Size.X; x++)
        {
            for (var y = 0; y < Size.Y; y++)
            {
                var center = Field.GetWorldFromField(x, y);
                // The probe is a circle as wide as the cell, so the cell's corners are not tested.
                Physics.Current.OverlapCircle(center, Field.CellSize.X / 2, _collisionTestMask, hits);
                // A cell touched only by ignored colliders stays walkable, so a path can begin or
                // end inside them.
                Model[x, y] = new Node(!hits.Except(collidersToIgnore ?? []).Any(), x, y);
            }
        }
    }

    /// <summary>
    /// Blocked cells are included, and the caller must filter them. Cells beyond the edge are left
    /// out, so a corner has three neighbours.
    /// </summary>
    public Node[] GetNeighbours(Node node) =>
    [
        .. s_steps
            .Select(step => (X: node.FieldX + step.X, Y: node.FieldY + step.Y))
            .Where(cell => Field.IsPointInsideField(new Vector2(cell.X, cell.Y)))
            .Select(cell => Model[cell.X, cell.Y]),
    ];

    public int GetHeuristic(Node startNode, Node destNode)
    {
        var (dx, dy) = (Math.Abs(startNode.FieldX - destNode.FieldX), Math.Abs(startNode.FieldY - destNode.FieldY));
        // Goes diagonally as far as possible, then straight: 5 across and 2 down cost 2 * 14 + 3 *
        // 10 = 58.
        return DiagonalCost * Math.Min(dx, dy) + StraightCost * Math.Abs(dx - dy);
    }

    public Vector2 GetWorld(Node node) => Field.GetWorldFromField(node.FieldX, node.FieldY, _snappingMode);

    /// <summary>The cell at a point, as a walkable node whatever the model says.</summary>
    public Node GetField(Vector2 pos)
    {
        var cell = Field.GetFieldFromWorld(pos, _snappingMode);
        // The cast drops any fraction: 2.7 becomes 2, unless the snapping mode has already rounded
        // it to 3.
        return new Node(walkable: true, (int)cell.X, (int)cell.Y);
    }
}
