using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Vorn.Platform;

/// <summary>One typeface with its shaper. Shared by every run of the process.</summary>
internal sealed class Font(SKTypeface typeface)
{
    private readonly SKShaper _shaper = new(typeface);
    private readonly SKFont _font = new(typeface) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
    private readonly Lock _gate = new();

    public bool Has(int codePoint)
    {
        lock (_gate)
            return _font.ContainsGlyph(codePoint);
    }

    /// <summary>Shapes text of one direction, given in reading order, into glyphs on a baseline at y = 0.</summary>
    public (SKTextBlob? Glyphs, float Width) Shape(string text, float size, bool isRightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();

        lock (_gate)
        {
            _font.Size = size;
            var shaped = _shaper.Shape(buffer, _font);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), _font, shaped.Points);
            return (builder.Build(), shaped.Width);
        }
    }
}
