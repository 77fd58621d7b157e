using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorn.Platform;

/// <summary>Draws anti-aliased shapes, sprites and text in the local space of whatever is being drawn.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>Sprites that show at more pixels than this are drawn from their paths.</summary>
    private const float LargestStamp = 192;

    private readonly SKPaint _fill = new();
    private readonly SKPaint _stroke = new()
    {
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly SKPaint _stamp = new();
    private readonly SpriteStamps _stamps = new();
    private SKCanvas? _canvas;

    internal Painter()
    {
    }

    /// <summary>
    /// Whether the scale of what is drawn changes from frame to frame, so that sprites may show at a size a few percent
    /// off, drawn from bitmaps that the coming frames share.
    /// </summary>
    internal bool IsZooming { get; set; }

    /// <summary>Multiplies the alpha of everything drawn.</summary>
    public float Opacity { get; set; } = 1;

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("No frame is being drawn.");

    /// <summary>Remembers the transform, clip and opacity until the result is disposed.</summary>
    public SavedState Save() => new(this, Canvas.Save(), Opacity);

    public void Transform(in Matrix3x2 m) => Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    public void Clip(Rect rect, float radius = 0)
    {
        if (radius <= 0)
        {
            Canvas.ClipRect(rect.ToSkia());
            return;
        }

        using var rounded = new SKRoundRect(rect.ToSkia(), radius);
        Canvas.ClipRoundRect(rounded, antialias: true);
    }

    /// <summary>Whether nothing inside the rectangle could show.</summary>
    public bool IsClippedOut(Rect rect) => Canvas.QuickReject(rect.ToSkia());

    /// <summary>Covers the whole window, not only the column.</summary>
    public void FillWindow(Color color) => Canvas.DrawColor(color.ToSkia(Opacity), SKBlendMode.SrcOver);

    public void Fill(Rect rect, Color color, float radius = 0, Material? material = null)
    {
        if (color.A <= 0 || rect is not { Width: > 0, Height: > 0 })
            return;

        radius = Limit(radius, rect);
        using var shader = material?.CreateShader(rect);
        _fill.Shader = shader;
        Canvas.DrawRoundRect(rect.ToSkia(), radius, radius, Brush(color));
        _fill.Shader = null;
    }

    public void Fill(Shape shape, Color color) => Canvas.DrawPath(shape.Path, Brush(color));

    public void FillCircle(Vector2 center, float radius, Color color) =>
        Canvas.DrawCircle(center.X, center.Y, radius, Brush(color));

    public void Stroke(Rect rect, Color color, float width, float radius = 0)
    {
        radius = Limit(radius, rect);
        Canvas.DrawRoundRect(rect.ToSkia(), radius, radius, Pen(color, width));
    }

    public void Stroke(Shape shape, Color color, float width) => Canvas.DrawPath(shape.Path, Pen(color, width));

    public void StrokeCircle(Vector2 center, float radius, Color color, float width) =>
        Canvas.DrawCircle(center.X, center.Y, radius, Pen(color, width));

    /// <summary>
    /// Outlines, then fills, a few points that change from frame to frame. Make a <see cref="Shape"/> of lasting ones.
    /// </summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color fill, Color outline, float outlineWidth)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points), close: true);
        using var path = builder.Detach();
        Canvas.DrawPath(path, Pen(outline, outlineWidth));
        Canvas.DrawPath(path, Brush(fill));
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width) =>
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Pen(color, width));

    /// <summary>Draws a sprite as large as fits, centred, with its top at the rectangle's smallest y.</summary>
    /// <param name="sprite">The drawing.</param>
    /// <param name="rect">Where it goes.</param>
    /// <param name="tint">Its colour for <c>currentColor</c>; the alpha fades the whole sprite.</param>
    /// <param name="material">Takes the place of the tint's colour.</param>
    public void Draw(Sprite sprite, Rect rect, Color tint, Material? material = null)
    {
        var (size, layers) = sprite.Drawing;
        var opacity = tint.A * Opacity;
        if (opacity <= 0)
            return;

        // Overlapping layers would show through one another if each faded by itself.
        var fadesAsOne = opacity < 1 && layers.Length > 1;
        var state = fadesAsOne ? Canvas.SaveLayer(rect.ToSkia(), Brush(tint)) : Canvas.Save();
        var scale = MathF.Min(rect.Width / size.X, rect.Height / size.Y);
        var corner = rect.Center - size * scale / 2;
        Transform(new Matrix3x2(scale, 0, 0, scale, corner.X, corner.Y));
        using var shader = material?.CreateShader(new Rect(Vector2.Zero, size));
        foreach (var layer in layers)
        {
            _fill.Shader = layer.Color is null ? shader : null;
            _fill.Color = (layer.Color ?? tint).WithAlpha(layer.Opacity).ToSkia(fadesAsOne ? 1 : opacity);
            Canvas.DrawPath(layer.Path, _fill);
        }

        _fill.Shader = null;
        Canvas.RestoreToCount(state);
    }

    /// <summary>Draws a sprite from a kept bitmap, which pays when it is small and shows often in the same tint.</summary>
    public void Stamp(Sprite sprite, Rect rect, Color tint)
    {
        var size = sprite.Drawing.Size;
        var half = size * MathF.Min(rect.Width / size.X, rect.Height / size.Y) / 2;
        var m = Canvas.TotalMatrix;
        var toPixels = new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        var right = Vector2.TransformNormal(half with { Y = 0 }, toPixels);
        var down = Vector2.TransformNormal(half with { X = 0 }, toPixels);
        if (2 * MathF.Max(right.Length(), down.Length()) is not (>= 1 and <= LargestStamp))
        {
            Draw(sprite, rect, tint);
            return;
        }

        var center = Vector2.Transform(rect.Center, toPixels);
        _stamp.Color = tint.ToSkia(Opacity);
        if (IsZooming)
        {
            var (near, place) = _stamps.GetNear(sprite, tint.WithAlpha(1), center, right, down);
            Canvas.SetMatrix(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
            Canvas.DrawImage(near, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), _stamp);
            Canvas.SetMatrix(m);
            return;
        }

        var (image, corner) = _stamps.Get(sprite, tint.WithAlpha(1), center, right, down);
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, _stamp);
        Canvas.SetMatrix(m);
    }

    /// <summary>Draws text with its top left corner at a point. Colour tags override the colour but not its alpha.</summary>
    public void Draw(TextLayout text, Vector2 corner, Color color)
    {
        foreach (var run in text.Runs)
        {
            var at = corner + run.Box.Corner;
            var runColor = run.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
            if (run.Sprite is { } sprite)
                Draw(sprite, new Rect(at, run.Box.Size), runColor);
            else if (run.Glyphs is { } glyphs)
                Canvas.DrawText(glyphs, at.X, at.Y, Brush(runColor));
        }
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _stamp.Dispose();
        _stamps.Dispose();
    }

    internal void Begin(SKCanvas canvas)
    {
        _canvas = canvas;
        _fill.IsAntialias = _stroke.IsAntialias = App.QualityLevel > 0;
    }

    private static float Limit(float radius, Rect rect) => MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);

    private SKPaint Brush(Color color)
    {
        _fill.Color = color.ToSkia(Opacity);
        return _fill;
    }

    private SKPaint Pen(Color color, float width)
    {
        _stroke.Color = color.ToSkia(Opacity);
        _stroke.StrokeWidth = width;
        return _stroke;
    }

    public readonly ref struct SavedState(Painter painter, int saveCount, float opacity)
    {
        public void Dispose()
        {
            painter.Canvas.RestoreToCount(saveCount);
            painter.Opacity = opacity;
        }
    }
}
