using SkiaSharp;

namespace Vorn.Platform;

/// <summary>
/// Sprites as bitmaps that are already tinted, scaled and turned, so that drawing one is a plain copy. Sizes, angles and
/// positions are rounded to fractions of a pixel, which lets a stream of like sprites share a few bitmaps.
/// </summary>
internal sealed class SpriteStamps : IDisposable
{
    private const float StepsPerPixel = 3;

    /// <summary>Sizes per doubling that a zooming view snaps to, about 4.4 % apart.</summary>
    private const float StepsPerOctave = 16;

    /// <summary>
    /// When the recent bitmaps fill this many bytes, those that were not used since the last such time are dropped.
    /// </summary>
    private const int Budget = 4 << 20;

    private Dictionary<Key, SKImage> _recent = [];
    private Dictionary<Key, SKImage> _older = [];
    private int _recentBytes;

    /// <summary>The bitmap of a sprite, and the pixel at which its corner belongs.</summary>
    /// <param name="sprite">The drawing.</param>
    /// <param name="tint">An opaque colour.</param>
    /// <param name="center">In pixels.</param>
    /// <param name="right">From the centre to the middle of the drawing's right edge.</param>
    /// <param name="down">From the centre to the middle of its lower edge.</param>
    public (SKImage Image, Vector2 Corner) Get(Sprite sprite, Color tint, Vector2 center, Vector2 right, Vector2 down)
    {
        var steps = Vector2.Round(center * StepsPerPixel);
        var pixel = Vector2.Round(steps / StepsPerPixel, MidpointRounding.ToNegativeInfinity);
        var key = new Key(sprite, tint, (steps - pixel * StepsPerPixel) / StepsPerPixel, Snap(right), Snap(down));
        if (!_recent.TryGetValue(key, out var image))
            Remember(key, _older.Remove(key, out image) ? image : image = Render(key));
        return (image, pixel - key.Reach);
    }

    /// <summary>
    /// The bitmap of a sprite at the nearest of a few sizes, for a view that zooms, so that its frames share bitmaps.
    /// </summary>
    /// <returns>The bitmap, and the transform from its pixels to the window's that fits it to the sprite's place.</returns>
    public (SKImage Image, Matrix3x2 ToPixels) GetNear(Sprite sprite, Color tint, Vector2 center, Vector2 right, Vector2 down)
    {
        var length = MathF.Max(right.Length(), down.Length());
        var scale = MathF.Pow(2, MathF.Round(MathF.Log2(length) * StepsPerOctave) / StepsPerOctave) / length;
        var (image, corner) = Get(sprite, tint, Vector2.Zero, right * scale, down * scale);
        return (image, Matrix3x2.CreateTranslation(corner) * Matrix3x2.CreateScale(1 / scale) *
            Matrix3x2.CreateTranslation(center));
    }

    public void Dispose()
    {
        Drop(_recent);
        Drop(_older);
    }

    private static Vector2 Snap(Vector2 pixels) => Vector2.Round(pixels * StepsPerPixel) / StepsPerPixel;

    private static SKImage Render(Key key)
    {
        var size = 2 * key.Reach + Vector2.One;
        var half = key.Sprite.Drawing.Size / 2;
        var (x, y, center) = (key.Right / half.X, key.Down / half.Y, key.Reach + key.Offset);

        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var painter = new Painter();
        painter.Begin(surface.Canvas);
        painter.Transform(new Matrix3x2(x.X, x.Y, y.X, y.Y, center.X, center.Y));
        painter.Draw(key.Sprite, new Rect(-half, 2 * half), key.Tint);
        return surface.Snapshot();
    }

    private static void Drop(Dictionary<Key, SKImage> images)
    {
        foreach (var image in images.Values)
            image.Dispose();
        images.Clear();
    }

    private void Remember(Key key, SKImage image)
    {
        if (_recentBytes > Budget)
        {
            Drop(_older);
            (_recent, _older, _recentBytes) = (_older, _recent, 0);
        }

        _recent.Add(key, image);
        _recentBytes += image.Info.BytesSize;
    }

    private readonly record struct Key(Sprite Sprite, Color Tint, Vector2 Offset, Vector2 Right, Vector2 Down)
    {
        /// <summary>The whole pixels that the bitmap needs on each side of the centre.</summary>
        public Vector2 Reach => Vector2.Round(Vector2.Abs(Right) + Vector2.Abs(Down), MidpointRounding.ToPositiveInfinity);
    }
}
