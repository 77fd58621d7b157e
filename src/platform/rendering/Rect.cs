/*
 * Holds layout geometry as an immutable value, so moving a rectangle yields a new one.
 */
using SkiaSharp;

namespace Vorn.Platform;

/// <summary>An upright rectangle, given by its corner with the smallest coordinates and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 corner, Vector2 size)
        : this(corner.X, corner.Y, size.X, size.Y)
    {
    }

    public Vector2 Corner => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Corner + Size / 2;

    public float Right => X + Width;

    public float Bottom => Y + Height;

    /// <summary>
    /// A centre of (10, 10) and a size of (4, 6) give the corner (8, 7).
    /// </summary>
    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// All four edges count as inside, so two touching rectangles both contain their shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Bottom;

    public Rect Moved(float x, float y) => new(X + x, Y + y, Width, Height);

    /// <summary>
    /// SKRect takes the far edges, not a size.
    /// </summary>
    internal SKRect ToSkia() => new(X, Y, Right, Bottom);
}
