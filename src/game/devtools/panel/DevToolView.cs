/*
 * Draws nothing itself: it lends two canvases to whoever subscribes to OnGUICallback. OnCreate
 * adds the drawing surface one layer above the canvas from BuildCanvas, so the shaded blockers lie
 * behind the controls and still stop the pointer. SetShown needs a BuildCanvas before it, and
 * another call after every rebuild, because new blockers start inactive.
 */
namespace Nerovan.DevTools;

/// <summary>Gives the developer panel a surface to draw on, and keeps touches on the panel from the game below it.</summary>
public sealed class DevToolView : SceneComponent
{
    private static readonly Color s_shade = Color.Black.WithAlpha(0.25f);

    private Canvas? _canvas;
    private UIElement? _container;
    private UIElement? _inactiveContainer;
    private UIElement? _activeContainer;

    /// <summary>Raised every frame, while the <see cref="Gui"/> can be used.</summary>
    public event Action? OnGUICallback;

    public void BuildCanvas(DevToolConfig config)
    {
        // A rebuild replaces the old canvas, which would otherwise go on blocking the pointer with
        // its old areas.
        _canvas?.Destroy();
        var area = config.UseSafeArea ? DevToolsGUIExtensions.GetSafeArea() : new Rect(Vector2.Zero, Screen.Size);
        _container = CreateContainer(area);
        // Lets the config's rectangles be written for the target screen: with a target height of
        // 1080 and a screen height of 540 the scale is 0.5.
        _container.LocalScale = DevToolsGUIExtensions.CalculateRescaleVector(config.TargetScreenSize);
        _inactiveContainer = _container.Add(CreateBlocker(config.ShowButtonAreaRect));
        _activeContainer = _container.Add(CreateBlocker(config.AreaRect));
        _canvas = Object.Add(new Canvas(Layers.DeveloperPanel).With(_container));
    }

    public void SetCanvasEnabled(bool isEnabled) => _canvas?.Enabled = isEnabled;

    /// <summary>
    /// One blocker is active at a time, the panel's or that of the small button which stands in for
    /// it.
    /// </summary>
    public void SetShown(bool isShown)
    {
        _activeContainer?.SetActive(isShown);
        _inactiveContainer?.SetActive(!isShown);
    }

    protected override void OnCreate() =>
        Object.Add(new Canvas(Layers.DeveloperPanel + 1).With(new GuiSurface(() => OnGUICallback?.Invoke()).Stretch()));

    private static UIElement CreateContainer(Rect rect) => new UIElement { Name = "Container", Pivot = Anchors.TopLeft }
        .Sized(rect.Width, rect.Height).At(Anchors.TopLeft, rect.X, rect.Y);

    private static UIElement CreateBlocker(Rect rect) => CreateContainer(rect)
        .With(new Panel { Name = "Back_Image", Color = s_shade, Radius = 7, BlocksPointer = true }.Stretch())
        .Inactive();
}
