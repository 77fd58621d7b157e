namespace Vorn.Platform;

/// <summary>A disc in the world, or a ring if it has a line width. Both are in local units.</summary>
public sealed class CircleRenderer(float radius, float lineWidth = 0) : WorldRenderer
{
    public override void Draw(Painter painter)
    {
        if (lineWidth > 0)
            painter.StrokeCircle(Vector2.Zero, radius, Color, lineWidth);
        else
            painter.FillCircle(Vector2.Zero, radius, Color);
    }
}
