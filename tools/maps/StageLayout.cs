namespace Vorn.Tools.Maps;

/// <summary>The buildings of one stage, and its compass bearing in degrees from the stage before it.</summary>
sealed record StageLayout(IReadOnlyList<Site> Sites, float Bearing)
{
    /// <summary>The middle of the box around the buildings.</summary>
    public Vector2 Centre
    {
        get
        {
            var positions = Sites.Select(site => site.Position).ToList();
            return (positions.Aggregate(Vector2.Min) + positions.Aggregate(Vector2.Max)) / 2;
        }
    }

    public bool IsCompetitive => Sites.Any(site => site.Role == SiteRole.AnySide);

    public StageLayout Transformed(Matrix3x2 matrix) =>
        this with { Sites = [.. Sites.Select(site => site with { Position = Vector2.Transform(site.Position, matrix) })] };
}
