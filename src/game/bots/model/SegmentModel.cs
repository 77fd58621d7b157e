namespace Nerovan.Bots;

/// <summary>A rectangle of a group's fighters, for estimating the losses where groups cross.</summary>
/// <param name="Width">Along the path.</param>
/// <param name="Height">Across the path.</param>
/// <param name="Angle">In degrees.</param>
public record struct SegmentModel(Vector2 Center, float Width, float Height, float Angle, float Amount)
{
    public readonly SegmentPolygon PolygonPoints => new(Center, Width, Height, Angle);
}
