using SkiaSharp;

namespace Vorn.Platform;

/// <summary>Draws a frame: the background, the world as the camera sees it, then the canvases.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly Painter _painter = new();
    private readonly List<(WorldRenderer Renderer, Matrix3x2 ToScreen, int Index)> _renderers = [];

    public void Draw(SKCanvas canvas, IReadOnlyList<Scene> scenes)
    {
        var camera = Camera.Main;
        canvas.Clear((camera?.BackgroundColor ?? Color.Black).ToSkia());
        _painter.Begin(canvas);

        using var _ = _painter.Save();
        _painter.Transform(Matrix3x2.CreateTranslation(-Screen.Window.Corner) * Matrix3x2.CreateScale(Screen.PixelsPerUnit));
        if (camera is not null)
            DrawWorld(scenes, camera.WorldToScreenMatrix);
        foreach (var layer in Canvas.Active)
            Log.Guard((layer, _painter), static draw => draw.layer.LayOutAndPaint(draw._painter));
    }

    public void Dispose() => _painter.Dispose();

    private void DrawWorld(IReadOnlyList<Scene> scenes, in Matrix3x2 worldToScreen)
    {
        for (var i = 0; i < scenes.Count; i++)
            Collect(scenes[i].Root, worldToScreen);
        _renderers.Sort(static (a, b) =>
            a.Renderer.Order == b.Renderer.Order ? a.Index - b.Index : a.Renderer.Order.CompareTo(b.Renderer.Order));

        foreach (var (renderer, toScreen, _) in _renderers)
        {
            using var state = _painter.Save();
            _painter.Transform(toScreen);
            Log.Guard((renderer, _painter), static draw => draw.renderer.Draw(draw._painter));
        }

        _renderers.Clear();
    }

    private void Collect(SceneObject node, in Matrix3x2 parentToScreen)
    {
        if (!node.IsActive || node is UIElement)
            return;

        var toScreen = node.LocalToParent * parentToScreen;
        if (node is WorldRenderer { Color.A: > 0 } renderer)
            _renderers.Add((renderer, toScreen, _renderers.Count));
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], toScreen);
    }
}
