/*
 * Converts between world points and cell indices in two stages: the formulas relate indices to
 * local positions, and the object's transform relates those to the world. Indices may be
 * fractional until Snap rounds or clamps them as the caller's option asks. The nullable variants
 * add a bounds check to the same conversions.
 */
namespace Nerovan.Field;

/// <summary>A regular grid of cells, centred on its object. Cell indices grow toward the negative local axes.</summary>
/// <param name="count">Cells along each axis.</param>
/// <param name="size">The size of a cell.</param>
/// <param name="offset">The gap between cells.</param>
/// <param name="isScaleIgnore">Whether cells are placed in the world without the object's scale.</param>
public sealed class Field((int X, int Y) count, Vector2 size, Vector2 offset = default, bool isScaleIgnore = true)
    : SceneComponent
{
    private readonly (int X, int Y) _count = count;
    private readonly Vector2 _size = size;
    private readonly Vector2 _offset = offset;
    private readonly bool _isScaleIgnore = isScaleIgnore;

    /// <summary>
    /// The flags combine: Clamped with Rounded gives a whole index that lies on the grid, while
    /// Default leaves the point as computed.
    /// </summary>
    [Flags]
    public enum ReturningOption
    {
        Default = 0,
        Clamped = 1,
        Rounded = 2,
    }

    public (int X, int Y) Size => _count;

    public Vector2 CellSize => _size;

    /// <summary>
    /// Counts one gap for each cell, so it is one gap longer on each axis than the cells and the
    /// gaps between them.
    /// </summary>
    public Vector2 WorldSize => Step * Counts;

    /// <summary>The local position of the cell (0, 0).</summary>
    public Vector2 FieldStartPos => Step * (Counts - Vector2.One) / 2;

    private Vector2 Step => _size + _offset;

    private Vector2 Counts => new(_count.X, _count.Y);

    /// <summary>
    /// Halves go to the even neighbour: 0.5 becomes 0, while 1.5 and 2.5 both become 2.
    /// </summary>
    public static Vector2 RoundFormula(Vector2 point) => Vector2.Round(point, MidpointRounding.ToEven);

    public Vector2 ClampFormula(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Counts - Vector2.One);

    /// <summary>
    /// Row vectors apply the factors from left to right: scale, then rotation, then translation.
    /// Another order would turn or stretch the object's position too.
    /// </summary>
    public Matrix3x2 TransformationMatrixFormula() => Matrix3x2.CreateScale(_isScaleIgnore ? Vector2.One : Object.LossyScale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Object.Rotation))
        * Matrix3x2.CreateTranslation(Object.Position);

    /// <summary>
    /// With 5 cells and a step of 1 the start is 2, so cell 0 lies at 2 and cell 4 at -2.
    /// </summary>
    public Vector2 WorldFromFieldFormula(Vector2 point) => FieldStartPos - point * Step;

    public Vector2 FieldFromWorldFormula(Vector2 localPos)
    {
        var point = (FieldStartPos - localPos) / Step;
        // An axis whose cells have no size gets index 0, which also hides the result of dividing
        // by a zero step.
        return new Vector2(_size.X > 0 ? point.X : 0, _size.Y > 0 ? point.Y : 0);
    }

    /// <summary>
    /// The upper bound is exclusive and fractions count: of 5 cells, 4.7 is inside, while 5 and
    /// -0.3 are outside.
    /// </summary>
    public bool IsPointInsideField(Vector2 point) => point is { X: >= 0, Y: >= 0 } && point.X < _count.X && point.Y < _count.Y;

    public Vector2 GetWorldFromField(Vector2 pos, ReturningOption opt = ReturningOption.Default) =>
        Vector2.Transform(WorldFromFieldFormula(Snap(pos, opt)), TransformationMatrixFormula());

    public Vector2 GetWorldFromField(float col, float row, ReturningOption opt = ReturningOption.Default) =>
        GetWorldFromField(new Vector2(col, row), opt);

    /// <summary>
    /// The check comes before snapping, so a point outside gives null even with Clamped.
    /// </summary>
    public Vector2? GetWorldFromFieldNullable(Vector2 pos, ReturningOption opt = ReturningOption.Default) =>
        IsPointInsideField(pos) ? GetWorldFromField(pos, opt) : null;

    /// <summary>Goes through the object's own transform, scale included.</summary>
    public Vector2 GetFieldFromWorld(Vector2 pos, ReturningOption opt = ReturningOption.Default) =>
        Snap(FieldFromWorldFormula(Object.ToLocal(pos)), opt);

    /// <summary>
    /// Here snapping comes first, so Clamped pulls an outside point onto the grid before the check.
    /// </summary>
    public Vector2? GetFieldFromWorldNullable(Vector2 pos, ReturningOption opt = ReturningOption.Default) =>
        GetFieldFromWorld(pos, opt) is var point && IsPointInsideField(point) ? point : null;

    private Vector2 Snap(Vector2 point, ReturningOption opt)
    {
        if (opt.HasFlag(ReturningOption.Rounded))
            point = RoundFormula(point);
        return opt.HasFlag(ReturningOption.Clamped) ? ClampFormula(point) : point;
    }
}
