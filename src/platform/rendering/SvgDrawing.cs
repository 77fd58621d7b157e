/*
 * Turns an SVG file into a flat list of paths that Painter can fill one after the other. Load
 * parses the text into a picture of recorded commands, Flatten walks these while tracking the
 * current matrix, and Layer converts each drawn path into the drawing's own coordinates. The tint
 * survives parsing as a marker colour, which becomes a null colour at the end.
 */
using System.Xml;
using ShimSkiaSharp;
using Svg.Skia;
using SKPaintStyle = ShimSkiaSharp.SKPaintStyle;

namespace Vorn.Platform;

/// <summary>One filled or stroked path of a drawing. A null colour is the tint.</summary>
internal sealed record SvgLayer(SkiaSharp.SKPath Path, Color? Color, float Opacity);

/// <summary>An SVG file flattened to solid paths; strokes are turned into their outlines.</summary>
internal sealed record SvgDrawing(Vector2 Size, SvgLayer[] Layers)
{
    // Stands in for currentColor while the file is parsed. No drawing uses this magenta.
    private const string TintKey = "#FE01FD";

    /// <summary>
    /// Held for the whole of Load, so that one file at a time is parsed and converted.
    /// </summary>
    private static readonly Lock s_parser = new();

    public static SvgDrawing Load(string path)
    {
        lock (s_parser)
        {
            using var svg = new SKSvg();
            try
            {
                svg.FromSvg(File.ReadAllText(path).Replace("currentColor", TintKey, StringComparison.Ordinal));
            }
            catch (XmlException exception)
            {
                throw new ContentException([$"{path}: {exception.Message}"]);
            }

            var picture = svg.Model ?? throw new ContentException([$"{path}: this is no drawing"]);
            var layers = new List<SvgLayer>();
            Flatten(picture, svg.SkiaModel, SkiaSharp.SKMatrix.Identity, layers);
            return new SvgDrawing(new Vector2(picture.CullRect.Width, picture.CullRect.Height), [.. layers]);
        }
    }

    /// <summary>
    /// The matrix is passed by value, so a nested picture starts from its parent's transform and
    /// cannot change it. Commands that match no case add nothing to the layers.
    /// </summary>
    private static void Flatten(SKPicture picture, SkiaModel model, SkiaSharp.SKMatrix matrix, List<SvgLayer> layers)
    {
        var saved = new Stack<SkiaSharp.SKMatrix>();
        foreach (var command in picture.Commands ?? [])
        {
            switch (command)
            {
                case SaveCanvasCommand or SaveLayerCanvasCommand:
                    saved.Push(matrix);
                    break;
                case RestoreCanvasCommand:
                    matrix = saved.Pop();
                    break;
                case SetMatrixCanvasCommand set:
                    matrix = matrix.PreConcat(model.ToSKMatrix(set.DeltaMatrix));
                    break;
                case DrawPictureCanvasCommand { Picture: { } nested }:
                    Flatten(nested, model, matrix, layers);
                    break;
                case DrawPathCanvasCommand { Path: { } path, Paint: { } paint }:
                    layers.Add(Layer(model.ToSKPath(path), paint, model, matrix));
                    break;
            }
        }
    }

    private static SvgLayer Layer(SkiaSharp.SKPath path, SKPaint paint, SkiaModel model, SkiaSharp.SKMatrix matrix)
    {
        // The outline is taken before the transform, so that the matrix scales the stroke's width
        // with its path: a width of 2 under a scale of 3 shows as 6.
        if (paint.Style != SKPaintStyle.Fill)
        {
            using var stroke = model.ToSKPaint(paint)!;
            path = stroke.GetFillPath(path, resScale: 4) ?? path;
        }

        path.Transform(matrix);
        var color = Platform.Color.From(model.ToSKColor((paint.Shader as ColorShader)?.Color ?? paint.Color ?? default));
        // Comparing only the start ignores whatever follows the six colour digits. The alpha is
        // kept apart as the layer's opacity, which therefore applies to tinted layers too.
        var isTint = color.ToString().StartsWith(TintKey, StringComparison.Ordinal);
        return new SvgLayer(path, isTint ? null : color.WithAlpha(1), color.A);
    }
}
