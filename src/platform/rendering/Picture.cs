/*
 * Wraps an in-memory BGRA surface in a RenderTarget, which an Engine draws on and which can then
 * be read pixel by pixel or saved as PNG.
 */
using SkiaSharp;

namespace Vorn.Platform;

/// <summary>A bitmap in memory that frames can be drawn on, for hosts without a window.</summary>
public sealed class Picture(int width, int height) : IDisposable
{
    private readonly RenderTarget _target =
        new(SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul)), width, height);

    public void Draw(Engine engine) => engine.Draw(_target);

    public Color ColorAt(int x, int y)
    {
        using var pixels = _target.Surface.PeekPixels();
        return Color.From(pixels.GetPixelColor(x, y));
    }

    public void SavePng(string path)
    {
        // The full path comes first because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = _target.Surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => _target.Dispose();
}
