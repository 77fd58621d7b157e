using SkiaSharp;

namespace Vorn.Platform;

/// <summary>A fixed outline of one or more closed rings. A ring inside another is a hole.</summary>
public sealed class Shape
{
    public Shape(params IEnumerable<IReadOnlyList<Vector2>> rings)
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var ring in rings)
            builder.AddPoly([.. ring.Select(point => new SKPoint(point.X, point.Y))], close: true);
        Path = builder.Detach();

        var bounds = Path.Bounds;
        Bounds = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
    }

    public Rect Bounds { get; }

    internal SKPath Path { get; }
}
