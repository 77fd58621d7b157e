/// <summary>The shallows and the whole island in a dim tone, on which a <see cref="StageGround"/> stands out.</summary>
public sealed class CoastView(LevelTemplate level) : SkinPainter
{
    /// <summary>How far the cliff shows below the sand.</summary>
    public static readonly Vector2 CliffDrop = new(0, -0.15f);

    private readonly ShapeRenderer _shallows = Layer(new Shape(level.Shallows), WorldOrder.Water, CliffDrop / 2);
    private readonly ShapeRenderer _cliff = Layer(new Shape(level.Shore), WorldOrder.Land, CliffDrop);
    private readonly ShapeRenderer _shore = Layer(new Shape(level.Shore), WorldOrder.Land);

    /// <summary>One sheet of the paper that an island is cut from.</summary>
    public static ShapeRenderer Layer(Shape shape, int order, Vector2 offset = default) =>
        new(shape) { Order = order, LocalPosition = offset, IsScenery = true };

    protected override void OnCreate() => Object.With(_shallows, _cliff, _shore);

    protected override void Paint()
    {
        var water = SkinManager.Style.ShallowsColor;
        _shallows.Color = water;
        _cliff.Color = Color.Lerp(water, Theme.Cliff, 0.25f).Darker(0.2f);
        _shore.Color = Color.Lerp(water, Theme.Sand, 0.2f);
    }
}
