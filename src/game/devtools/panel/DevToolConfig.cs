/*
 * Holds the authored settings that DevToolController reads at start-up and while drawing. The
 * starting states come in two sets, and visibleConfig picks one by App.IsDeveloperMode on each
 * read, so the four state properties come from the same set. The layout values apply in both
 * modes.
 */
namespace Nerovan.DevTools;

/// <summary>How the developer panel starts and where it lies. Rectangles are in units of the target screen size.</summary>
public sealed class DevToolConfig : Asset, IValidated
{
    /// <summary>
    /// Used when developer mode is off.
    /// </summary>
    [Authored] private readonly VisibleConfig _visibleConfig = new();
    /// <summary>
    /// Used when developer mode is on, wherever the game runs.
    /// </summary>
    [Authored] private readonly VisibleConfig _editorVisibleConfig = new();
    [Authored] private readonly bool _useSafeArea = true;
    [Authored] private readonly Vector2 _targetScreenSize = new(400, 600);
    /// <summary>
    /// Shares its corner (10, 40) with _areaRect, so the opened panel covers the place of this
    /// button.
    /// </summary>
    [Authored] private readonly Rect _showButtonAreaRect = new(10, 40, 80, 30);
    [Authored] private readonly Rect _areaRect = new(10, 40, 240, 500);
    /// <summary>
    /// Ten units narrower than the 240 of _areaRect; keep the two in step.
    /// </summary>
    [Authored] private readonly float _areaScrollWidth = 230;
    [Authored] private readonly Rect _topAreaRect = new(10, 10, 200, 30);
    [Authored] private readonly bool _appDataDevTool = true;
    [Authored] private readonly bool _appScenesDevTool = true;

    public bool IsActive => visibleConfig.IsActive;

    public bool IsVisible => visibleConfig.IsVisible;

    public bool IsGuiActive => visibleConfig.IsGuiActive;

    public bool IsShownTopBar => visibleConfig.IsShownTopBar;

    public bool UseSafeArea => _useSafeArea;

    public Vector2 TargetScreenSize => _targetScreenSize;

    public Rect ShowButtonAreaRect => _showButtonAreaRect;

    public Rect AreaRect => _areaRect;

    public float AreaScrollWidth => _areaScrollWidth;

    public Rect TopAreaRect => _topAreaRect;

    public bool AppDataDevTool => _appDataDevTool;

    public bool AppScenesDevTool => _appScenesDevTool;

    private VisibleConfig visibleConfig => App.IsDeveloperMode ? _editorVisibleConfig : _visibleConfig;

    /// <summary>
    /// The controller derives its scale from this size, so both sides have to be above zero.
    /// </summary>
    public void Validate(ContentCheck check) =>
        check.Require(_targetScreenSize is { X: > 0, Y: > 0 }, nameof(_targetScreenSize), "must be positive");

    /// <summary>The states that the panel starts in.</summary>
    public sealed class VisibleConfig
    {
        [Authored] private readonly bool _isActive = true;
        /// <summary>
        /// When false, the panel starts as nothing but the button that makes it visible.
        /// </summary>
        [Authored] private readonly bool _isVisible = false;
        [Authored] private readonly bool _isGuiActive = true;
        [Authored] private readonly bool _isShownTopBar = true;

        public bool IsActive => _isActive;

        public bool IsVisible => _isVisible;

        public bool IsGuiActive => _isGuiActive;

        public bool IsShownTopBar => _isShownTopBar;
    }
}
