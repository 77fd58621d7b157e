using SkiaSharp;

namespace Vorn.Platform;

/// <summary>Tinted sprites as bitmaps, in a few steps of size. Copying one is much cheaper than filling its paths again.</summary>
internal sealed class SpriteStamps : IDisposable
{
    /// <summary>Clear pixels around the drawing, which keep its edges smooth when it is turned.</summary>
    public const int Border = 2;

    /// <summary>Bitmaps have at least this many pixels for each one on screen, to stay sharp between pixels.</summary>
    private const float Oversampling = 1.4f;
    private const int Capacity = 256;

    private readonly Dictionary<(Sprite Sprite, Color Tint, int Step), Stamp> _stamps = [];

    /// <summary>A bitmap for a sprite whose drawing is shown at a number of pixels per unit.</summary>
    public Stamp Get(Sprite sprite, Color tint, float pixelsPerUnit)
    {
        var step = (int)MathF.Ceiling(2 * MathF.Log2(pixelsPerUnit * Oversampling));
        if (_stamps.TryGetValue((sprite, tint, step), out var stamp))
            return stamp;

        if (_stamps.Count == Capacity)
            Dispose();
        return _stamps[(sprite, tint, step)] = Render(sprite, tint, MathF.Pow(2, step / 2f));
    }

    public void Dispose()
    {
        foreach (var stamp in _stamps.Values)
            stamp.Image.Dispose();
        _stamps.Clear();
    }

    private static Stamp Render(Sprite sprite, Color tint, float scale)
    {
        var size = sprite.Drawing.Size * scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X + 1 + 2 * Border, (int)size.Y + 1 + 2 * Border));
        using var painter = new Painter();
        painter.Begin(surface.Canvas);
        painter.Draw(sprite, new Rect(new Vector2(Border), size), tint);
        return new Stamp(surface.Snapshot(), scale);
    }

    /// <param name="Image">The drawing within its border.</param>
    /// <param name="Scale">Its pixels per unit of the drawing.</param>
    public readonly record struct Stamp(SKImage Image, float Scale);
}
