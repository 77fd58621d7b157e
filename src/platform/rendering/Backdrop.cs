using SkiaSharp;

namespace Vorn.Platform;

/// <summary>A renderer with what decides its pixels in one frame.</summary>
internal readonly record struct PlacedRenderer(WorldRenderer Renderer, Matrix3x2 ToScreen, Color Color, int Index);

/// <summary>
/// Keeps the pixels of the background and the scenery that is drawn first, for as long as neither they nor the camera change.
/// Large smooth outlines are what software drawing is slowest at.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    private readonly List<PlacedRenderer> _scenery = [];
    private (Color Background, SKRectI Bounds) _frame;
    private SKImage? _pixels;

    /// <summary>Whether the scenery is as it was in the frame before.</summary>
    private bool _isAtRest;

    /// <summary>Draws the kept pixels if they are still right, and says whether it did.</summary>
    public bool TryDraw(SKCanvas canvas, Color background, ReadOnlySpan<PlacedRenderer> scenery)
    {
        var frame = (background, canvas.DeviceClipBounds);
        _isAtRest = frame == _frame && IsSame(scenery);
        if (!_isAtRest)
        {
            Dispose();
            _frame = frame;
            _scenery.Clear();
            _scenery.AddRange(scenery);
        }

        if (_pixels is null)
            return false;

        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_pixels, 0, 0, SKSamplingOptions.Default, copy);
        canvas.Restore();
        return true;
    }

    /// <summary>Called when the scenery has been drawn afresh. A graphics card has no need of the copy.</summary>
    public void Keep(SKSurface surface)
    {
        using var pixels = _isAtRest ? surface.PeekPixels() : null;
        _pixels = pixels is null ? null : SKImage.FromPixelCopy(pixels);
    }

    public void Dispose()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    private bool IsSame(ReadOnlySpan<PlacedRenderer> scenery)
    {
        var isSame = scenery.Length == _scenery.Count;
        for (var i = 0; isSame && i < scenery.Length; i++)
            isSame = scenery[i] with { Index = 0 } == _scenery[i] with { Index = 0 };
        return isSame;
    }
}
