/*
 * Holds four side widths and cuts them off a rectangle.
 */
namespace Vorn.Platform;

/// <summary>Space on the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Insets larger than the rectangle leave a size of zero, never a negative one.
    /// </summary>
    public Rect Shrink(Rect rect) => new(rect.Corner + new Vector2(Left, Top), Vector2.Max(rect.Size - Size, Vector2.Zero));
}
