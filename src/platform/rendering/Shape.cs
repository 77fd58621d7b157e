using SkiaSharp;

namespace Vorn.Platform;

/// <summary>A fixed outline of one or more closed rings. A ring inside another is a hole.</summary>
public sealed class Shape
{
    /// <summary>Pixels per unit up to which a grown shape is exact.</summary>
    private const float Resolution = 100;

    public Shape(params IEnumerable<IReadOnlyList<Vector2>> rings)
        : this(PathOf(rings))
    {
    }

    private Shape(SKPath path)
    {
        Path = path;
        var bounds = path.Bounds;
        Bounds = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
    }

    public Rect Bounds { get; }

    internal SKPath Path { get; }

    /// <summary>The shape with a margin all round. Its rings must be smooth and not lie inside one another.</summary>
    public Shape Grown(float margin)
    {
        using var pen = new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Bevel };
        pen.StrokeWidth = 2 * margin;
        var overlapping = pen.GetFillPath(Path, Resolution) ?? Path;
        return new Shape(overlapping.Simplify() ?? overlapping);
    }

    private static SKPath PathOf(IEnumerable<IReadOnlyList<Vector2>> rings)
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var ring in rings)
            builder.AddPoly([.. ring.Select(point => new SKPoint(point.X, point.Y))], close: true);
        return builder.Detach();
    }
}
