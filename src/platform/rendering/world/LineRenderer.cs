namespace Vorn.Platform;

/// <summary>A round-ended line from its position to a point of its local space.</summary>
public sealed class LineRenderer : WorldRenderer
{
    public Vector2 End { get; set; }

    public float Width { get; set; }

    public override void Draw(Painter painter)
    {
        if (Width > 0)
            painter.Line(Vector2.Zero, End, Color, Width);
    }
}
