namespace Vorn.Platform;

/// <summary>A tinted sprite in the world, centred on its position.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : WorldRenderer, IPaintable
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The box the sprite is fitted into, in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Material? Material { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override void Draw(Painter painter)
    {
        var box = Rect.Around(Vector2.Zero, Size);
        if (Sprite is null || painter.IsClippedOut(box))
            return;

        painter.Transform(Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? 1 : -1));
        if (Material is null)
            painter.Stamp(Sprite, box, Color);
        else
            painter.Draw(Sprite, box, Color, Material);
    }
}
