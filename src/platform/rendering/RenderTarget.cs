using SkiaSharp;

namespace Vorn.Platform;

/// <summary>Pixels that a host wants frames drawn on.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly IDisposable? _backing;

    internal RenderTarget(SKSurface surface, int width, int height, IDisposable? backing = null)
    {
        Surface = surface;
        _backing = backing;
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    internal SKSurface Surface { get; }

    internal SKCanvas Canvas => Surface.Canvas;

    /// <summary>Draws in software on the host's memory, which holds BGRA bytes and must outlive the target.</summary>
    public static RenderTarget OnPixels(nint pixels, int width, int height, int bytesPerRow) =>
        new(SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels, bytesPerRow), width, height);

    /// <summary>Draws one sprite as large as fits, such as the window's icon.</summary>
    public void Fill(Sprite sprite)
    {
        using var painter = new Painter();
        painter.Begin(Canvas);
        painter.Draw(sprite, new Rect(Vector2.Zero, new Vector2(Width, Height)), Color.White);
    }

    public void Dispose()
    {
        Surface.Dispose();
        _backing?.Dispose();
    }
}
