using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorn.Platform;

/// <summary>Draws a frame: the background, the world as the camera sees it, then the canvases.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly Painter _painter = new();
    private readonly Backdrop _backdrop = new();
    private readonly List<PlacedRenderer> _renderers = [];

    /// <summary>
    /// A view counts as zooming when the world was last drawn at most this many frames ago, at another size of the camera,
    /// in a window of the same size.
    /// </summary>
    private const long ZoomFrames = 4;

    /// <summary>The window's pixels, the camera's size in world units and the frame, when the world was last shown.</summary>
    private (SKSizeI Window, float Camera, long Frame) _view;

    public void Draw(RenderTarget target, IReadOnlyList<Scene> scenes)
    {
        _painter.Begin(target.Canvas);
        using var _ = _painter.Save();
        _painter.Transform(Matrix3x2.CreateTranslation(-Screen.Window.Corner) * Matrix3x2.CreateScale(Screen.PixelsPerUnit));
        if (Camera.Main is { } camera)
            DrawWorld(target, scenes, camera);
        else
            target.Canvas.Clear(Color.Black.ToSkia());

        _painter.IsZooming = false;
        foreach (var layer in Canvas.Active)
            Log.Guard((layer, _painter), static draw => draw.layer.LayOutAndPaint(draw._painter));
    }

    public void Dispose()
    {
        _painter.Dispose();
        _backdrop.Dispose();
    }

    private void DrawWorld(RenderTarget target, IReadOnlyList<Scene> scenes, Camera camera)
    {
        var view = (Window: target.Canvas.DeviceClipBounds.Size, Camera: camera.ShownSize, Time.Frame);
        _painter.IsZooming = view.Window == _view.Window && view.Camera != _view.Camera &&
            view.Frame - _view.Frame is > 0 and <= ZoomFrames;
        _view = view;
        for (var i = 0; i < scenes.Count; i++)
            Collect(scenes[i].Root, camera.WorldToScreenMatrix);
        _renderers.Sort(static (a, b) =>
            a.Renderer.Order == b.Renderer.Order ? a.Index - b.Index : a.Renderer.Order.CompareTo(b.Renderer.Order));

        var all = CollectionsMarshal.AsSpan(_renderers);
        var sceneryCount = _renderers.FindIndex(static placed => placed.Renderer is not ShapeRenderer { IsScenery: true });
        var scenery = sceneryCount < 0 ? all : all[..sceneryCount];
        if (!_backdrop.TryDraw(target.Canvas, camera.BackgroundColor, scenery))
        {
            target.Canvas.Clear(camera.BackgroundColor.ToSkia());
            DrawAll(scenery);
            _backdrop.Keep(target.Surface);
        }

        DrawAll(all[scenery.Length..]);
        _renderers.Clear();
    }

    private void DrawAll(ReadOnlySpan<PlacedRenderer> renderers)
    {
        foreach (var placed in renderers)
        {
            using var state = _painter.Save();
            _painter.Transform(placed.ToScreen);
            Log.Guard((placed.Renderer, _painter), static draw => draw.Renderer.Draw(draw._painter));
        }
    }

    private void Collect(SceneObject node, in Matrix3x2 parentToScreen)
    {
        if (!node.IsActive || node is UIElement)
            return;

        var toScreen = node.LocalToParent * parentToScreen;
        if (node is WorldRenderer { Color.A: > 0 } renderer)
            _renderers.Add(new PlacedRenderer(renderer, toScreen, renderer.Color, _renderers.Count));
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], toScreen);
    }
}
