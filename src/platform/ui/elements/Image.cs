/*
 * Draws its sprite over its bounds with a tint and optional material, skipping the call when there
 * is no sprite or the bounds are clipped out.
 */
namespace Vorn.Platform;

/// <summary>A tinted sprite, as large as fits its rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : UIElement, IPaintable
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Sprite is not null && !painter.IsClippedOut(Bounds))
            painter.Draw(Sprite, Bounds, Color, Material);
    }
}
