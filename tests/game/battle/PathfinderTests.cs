/*
 * Checks A* search on a small grid and the mapping from world points to cells. Obstacles are real
 * colliders, so they have to stand in the scene before Scan reads them, and only then can FindPath
 * be asked. Paths are compared both as cells and as world points.
 */
using Nerovan.Pathfinding;
using CellField = Nerovan.Field.Field;

namespace Vorn.Tests.Battle;

public sealed class PathfinderTests
{
    private const CellField.ReturningOption Snapped = CellField.ReturningOption.Rounded | CellField.ReturningOption.Clamped;

    /// <summary>Cells of a 3 × 3 grid are written as two digits, x and y.</summary>
    [Theory]
    [InlineData("", "22", "00 11 22")]
    [InlineData("", "00", "00")]
    [InlineData("11", "22", "00 01 12 22")]
    [InlineData("10 11 12", "22", "")]
    public void The_cheapest_way_round_the_obstacles_is_found(string blocked, string target, string expected)
    {
        using var game = TestGame.Bare();
        var (field, grid) = (new CellField((3, 3), Vector2.One), new SquaredGrid(collisionTestMask: 1, Snapped));
        game.Root.Add(new SceneObject { LocalPosition = new Vector2(5, 0) }.With(field, grid));
        foreach (var cell in blocked.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Obstacle(cell);
        var finder = new AStarPathfinder(grid);
        // The target has a collider of its own, as a building would; unless it is ignored, cell 22
        // could not be entered.
        finder.Scan(collidersToIgnore: [Obstacle("22")]);

        var path = finder.FindPath(PointOf("00"), PointOf(target));

        // With 11 blocked, 00 10 21 22 is just as long, so that row also fixes which of two equal
        // ways is taken.
        Assert.Equal(expected, string.Join(' ', path.Graph.Select(node => $"{node.FieldX}{node.FieldY}")));
        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(PointOf), path.World);

        // Cell numbers grow towards negative x and y: around the centre (5, 0), cell 00 lies at
        // (6, 1) and 22 at (4, -1).
        static Vector2 PointOf(string cell) => new(6 - (cell[0] - '0'), 1 - (cell[1] - '0'));

        CircleCollider Obstacle(string cell) =>
            game.Root.Add(new SceneObject { LocalPosition = PointOf(cell) }).Add(new CircleCollider(0.2f, layer: 1));
    }

    [Fact]
    public void A_point_outside_the_field_is_the_nearest_edge_cell_or_none()
    {
        var field = new SceneObject().Add(new CellField((4, 1), Vector2.One));

        // Since x counts leftwards, a point far to the left snaps to the last of the four cells,
        // 3.
        Assert.Equal(new Vector2(3, 0), field.GetFieldFromWorld(new Vector2(-50, 7), Snapped));
        Assert.Null(field.GetFieldFromWorldNullable(new Vector2(-50, 7)));
    }
}
