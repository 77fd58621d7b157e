namespace Vorn.Platform;

/// <summary>A rounded rectangle, which may stand on a darker lower edge like cut paper. Clear by default.</summary>
public class Panel : UIElement, IPaintable
{
    public Color Color { get; set; } = Color.Clear;

    public Material? Material { get; set; }

    /// <summary>Anything from half the height up makes a pill.</summary>
    public float Radius { get; set; }

    /// <summary>How far the darker edge shows below the panel.</summary>
    public float Depth { get; set; }

    public Color Outline { get; set; } = Color.Clear;

    public float OutlineWidth { get; set; } = 3;

    private protected override float CornerRadius => Radius;

    protected override void Draw(Painter painter) => DrawFace(painter, Color, Depth);

    private protected void DrawFace(Painter painter, Color color, float depth)
    {
        if (depth > 0)
            painter.Fill(Bounds.Moved(0, depth), color.Darker(0.27f), Radius);
        painter.Fill(Bounds, color, Radius, Material);
        if (Outline.A > 0)
            painter.Stroke(Bounds, Outline, OutlineWidth, Radius);
    }
}
