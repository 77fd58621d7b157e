using NetTopologySuite.Geometries;

namespace Vorn.Tools.Maps;

/// <summary>One building of a layout, with the line that wrote it.</summary>
sealed record Site(Vector2 Position, SiteRole Role, int Line)
{
    const float HalfWidth = 0.45f;
    const float LabelDrop = 0.85f;

    public bool IsStart => Role is SiteRole.Player or SiteRole.Bot or SiteRole.AnySide;

    /// <summary>The middle of the building and its garrison label, around which the territory is grown.</summary>
    public Vector2 Heart => Position + new Vector2(0, (HalfWidth - LabelDrop) / 2);

    /// <summary>The ground covered by the building and its garrison label.</summary>
    public Geometry Footprint => Shapes.Stroke(Position, Position - new Vector2(0, LabelDrop - HalfWidth), HalfWidth);

    public float DistanceTo(Site other) => Vector2.Distance(Position, other.Position);
}
