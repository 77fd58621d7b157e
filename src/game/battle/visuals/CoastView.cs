/// <summary>The shallows and the whole island in a dim tone. The stage in play stands out on it: see <see cref="StageGround"/>.</summary>
public sealed class CoastView(LevelTemplate level) : SkinPainter
{
    /// <summary>How far the cliff shows below the sand.</summary>
    public static readonly Vector2 CliffDrop = new(0, -0.15f);

    private readonly ShapeRenderer _shallows = new(new Shape(level.Shallows)) { Order = WorldOrder.Water };
    private readonly Shape _shoreline = new(level.Shore);
    private ShapeRenderer _cliff = null!;
    private ShapeRenderer _shore = null!;

    protected override void OnCreate()
    {
        Object.Add(_shallows).LocalPosition = CliffDrop / 2;
        _cliff = Object.Add(new ShapeRenderer(_shoreline) { Order = WorldOrder.Land, LocalPosition = CliffDrop });
        _shore = Object.Add(new ShapeRenderer(_shoreline) { Order = WorldOrder.Land });
    }

    protected override void Paint()
    {
        var water = SkinManager.Style.ShallowsColor;
        _shallows.Color = water;
        _cliff.Color = Color.Lerp(water, Theme.Cliff, 0.25f).Darker(0.2f);
        _shore.Color = Color.Lerp(water, Theme.Sand, 0.2f);
    }
}
