using SkiaSharp;

namespace Vorn.Platform;

/// <summary>A finish that stands in for a flat colour: it blends from one colour at the top to another at the bottom.</summary>
public sealed record Material(Color Top, Color Bottom)
{
    internal SKShader CreateShader(Rect area) => SKShader.CreateLinearGradient(
        new SKPoint(0, area.Corner.Y),
        new SKPoint(0, area.Corner.Y + area.Height),
        [Top.ToSkia(1), Bottom.ToSkia(1)],
        SKShaderTileMode.Clamp);
}
