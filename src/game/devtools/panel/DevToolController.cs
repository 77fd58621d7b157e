/*
 * Draws the panel from the view's GUI callback and keeps its state in the model. Four nested flags
 * decide how far Draw gets: active, visible, GUI active and shown. Clearing an outer flag clears
 * those inside it, because each setter calls the next. Tools register callbacks by tab, and
 * DrawPanel runs the list of the chosen one.
 */
namespace Nerovan.DevTools;

/// <summary>The developer panel: tools add a drawing callback under a tab, and the panel calls those of the chosen tab.</summary>
public sealed class DevToolController(DevToolConfig config, DevToolModel model, DevToolView view) : IInitializable, IDisposable
{
    private const int TabColumns = 3;

    /// <summary>In seconds. Keeps a double tap on the opening button from reaching a close button.</summary>
    private const float CloseLock = 0.25f;

    private readonly DevToolConfig _config = config;
    private readonly DevToolModel _model = model;
    private readonly DevToolView _view = view;
    /// <summary>
    /// A tab stays here only while it has a handler, and TabsTexts is rebuilt whenever the keys
    /// change, so DrawPanel can look up a title directly.
    /// </summary>
    private readonly Dictionary<string, List<Action>> _handlers = [];
    private readonly List<Action> _topHandlers = [];

    public void Initialize()
    {
        _view.OnGUICallback += Draw;
        _model.IsUseSafeArea = _config.UseSafeArea;
        _model.FullPanelArea = new Rect(Vector2.Zero, _config.TargetScreenSize);
        _model.RescaleVector = DevToolsGUIExtensions.CalculateRescaleVector(_config.TargetScreenSize);
        // Needs the scale from the line before.
        _model.SafeArea = DevToolsGUIExtensions.CalculateSafeArea(_model.RescaleVector);
        _view.BuildCanvas(_config);

        // Applied from the innermost flag outwards, so that an outer false has the last word. In
        // the reverse order, SetGuiActiveState(true) would switch the canvas on under a hidden
        // panel.
        SetShownState(false);
        SetGuiActiveState(_config.IsGuiActive);
        SetShownTopBarState(_config.IsShownTopBar);
        SetVisibleState(_config.IsVisible);
        SetActiveState(_config.IsActive);
    }

    public void Dispose() => _view.OnGUICallback -= Draw;

    public void AddHandler(string tab, Action handler)
    {
        if (_handlers.TryAdd(tab, []))
            _model.TabsTexts = [.. _handlers.Keys];
        _handlers[tab].Add(handler);
    }

    public void RemoveHandler(string tab, Action handler)
    {
        if (!_handlers.TryGetValue(tab, out var handlers))
            return;

        // Delegates compare by target and method, so a tool can pass its method again without
        // keeping the first delegate.
        handlers.Remove(handler);
        if (handlers.Count > 0)
            return;

        _handlers.Remove(tab);
        _model.TabsTexts = [.. _handlers.Keys];
    }

    public void AddTopHandler(Action handler) => _topHandlers.Add(handler);

    public void RemoveTopHandler(Action handler) => _topHandlers.Remove(handler);

    public void SetActiveState(bool isActive)
    {
        _model.IsActive = isActive;
        if (!isActive)
            SetVisibleState(false);
    }

    public void SetVisibleState(bool isVisible)
    {
        _model.IsVisible = isVisible;
        // Hiding always switches the GUI off, while showing switches it on only if the
        // configuration allows it.
        if (!isVisible || _config.IsGuiActive)
            SetGuiActiveState(isVisible);
    }

    public void SetGuiActiveState(bool isGuiActive)
    {
        _model.IsGuiActive = isGuiActive;
        _view.SetCanvasEnabled(isGuiActive);
        if (!isGuiActive)
            SetShownState(false);
    }

    public void SetShownState(bool isShown)
    {
        // Restarts at each change: shown at 10 seconds, the close buttons work after 10.25.
        // Unscaled time lets the lock run out while the game is paused.
        _model.SwitchShownModeTime = Time.UnscaledNow + CloseLock;
        _model.IsGuiShown = isShown;
        _view.SetShown(isShown);
    }

    public void SetShownTopBarState(bool isShown) => _model.IsShowTopBar = isShown;

    /// <summary>The newest first. A callback may remove itself, and one that fails does not take the others with it.</summary>
    private static void DrawHandlers(List<Action> handlers)
    {
        // If the last of three removes itself, i is 2 and the count 2, so index 1 follows. If a
        // callback empties the list, the next index is -1 and the loop ends.
        for (var i = handlers.Count - 1; i >= 0; i = Math.Min(i, handlers.Count) - 1)
            Log.Guard(handlers[i]);
    }

    private void Draw()
    {
        if (!_model.IsActive)
            return;

        // Set first, so that the rectangles below can be given in units of the target size.
        Gui.Scale(_model.RescaleVector);
        using var area = Gui.Area(_model.IsUseSafeArea ? _model.SafeArea : _model.FullPanelArea);
        if (!_model.IsVisible)
        {
            if (Gui.Button(_config.ShowButtonAreaRect, ""))
                SetVisibleState(true);
            return;
        }

        if (_model.IsShowTopBar)
            DrawTopBar();
        // The top bar is already drawn by now, so it stays when the GUI is inactive.
        if (!_model.IsGuiActive)
            return;

        if (_model.IsGuiShown)
            DrawPanel();
        else if (Gui.Button(_config.ShowButtonAreaRect, "DEBUG"))
            SetShownState(true);
    }

    private void DrawTopBar()
    {
        using var area = Gui.Area(_config.TopAreaRect);
        using var column = Gui.Vertical();
        DrawHandlers(_topHandlers);
    }

    private void DrawPanel()
    {
        using var area = Gui.Area(_config.AreaRect);
        using var box = Gui.Vertical(DevToolsGUIExtensions.STYLE_BOX, fills: true);
        DrawCloseRow();
        if (_model.TabsTexts is not { Length: > 0 } tabs)
            return;

        var chosen = Gui.SelectionGrid(_model.CurrentTabIndex, tabs, TabColumns);
        // A tab may have gone since the last draw: index 2 with two tabs left becomes 1.
        _model.CurrentTabIndex = Math.Clamp(chosen, 0, tabs.Length - 1);

        var scroll = _model.CurrentScrollPosition;
        using var scrollView = Gui.ScrollView(ref scroll, _config.AreaScrollWidth);
        _model.CurrentScrollPosition = scroll;
        DrawHandlers(_handlers[tabs[_model.CurrentTabIndex]]);
    }

    private void DrawCloseRow()
    {
        using var row = Gui.Horizontal(DevToolsGUIExtensions.STYLE_BOX);
        var isUnlocked = Time.UnscaledNow > _model.SwitchShownModeTime;
        if (Gui.Button("X", isUnlocked))
            SetShownState(!_model.IsGuiShown);
        if (Gui.Button("HIDE", isUnlocked))
            SetVisibleState(!_model.IsVisible);
        // After this Draw returns at once, so only a call to SetActiveState from elsewhere brings
        // the panel back, and then still hidden.
        if (Gui.Button("DISABLE", isUnlocked))
            SetActiveState(!_model.IsActive);
    }
}
