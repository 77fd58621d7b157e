using Nerovan.DevTools;

namespace _project.DevTools;

/// <summary>A titled box in a tab of the developer panel. Without a panel it is unavailable and does nothing.</summary>
/// <param name="controller">The panel, if there is one.</param>
/// <param name="devGroup">The tab.</param>
/// <param name="devTool">The tool's name.</param>
/// <param name="isShowVisualToggle">Whether the title is a check box that folds the box away.</param>
/// <param name="isVisibleByDefault">Whether such a box starts unfolded.</param>
public abstract class BaseDevTool(
    DevToolController? controller,
    string devGroup,
    string devTool,
    bool isShowVisualToggle = false,
    bool isVisibleByDefault = true) : IInitializable, IDisposable
{
    private readonly DevToolController? _devToolController = controller;
    private readonly string _devGroup = devGroup;
    private readonly string _devTool = $"{devTool}:";
    private readonly bool _isShowVisualToggle = isShowVisualToggle;
    private readonly bool _isVisibleByDefault = isVisibleByDefault;
    private bool _isVisible;

    protected virtual bool IsAvailable => _devToolController is not null;

    public virtual void Initialize()
    {
        if (!IsAvailable)
            return;

        _devToolController?.AddHandler(_devGroup, Draw);
        _isVisible = _isVisibleByDefault;
    }

    public virtual void Dispose() => _devToolController?.RemoveHandler(_devGroup, Draw);

    /// <summary>Draws a row of buttons and runs the action of the one that was clicked.</summary>
    protected static void Buttons(params ReadOnlySpan<(string Text, Action Click)> buttons) => Buttons(true, buttons);

    /// <inheritdoc cref="Buttons(ReadOnlySpan{ValueTuple{string, Action}})"/>
    protected static void Buttons(bool isEnabled, params ReadOnlySpan<(string Text, Action Click)> buttons)
    {
        using var row = Gui.Horizontal();
        foreach (var (text, click) in buttons)
        {
            if (Gui.Button(text, isEnabled))
                click();
        }
    }

    /// <summary>Draws a row with a button for each amount and hands over the amount that was clicked.</summary>
    protected static void AmountButtons(string format, IReadOnlyList<int> amounts, Action<int> click)
    {
        using var row = Gui.Horizontal();
        foreach (var amount in amounts)
        {
            if (Gui.Button(string.Format(CultureInfo.InvariantCulture, format, amount)))
                click(amount);
        }
    }

    /// <summary>Draws a check box that enables or disables a component at the moment it is clicked.</summary>
    protected static void ComponentToggle(string text, ref bool isOn, SceneComponent? target)
    {
        if (Gui.Toggle(isOn, text) == isOn)
            return;

        isOn = !isOn;
        target?.Enabled = isOn;
    }

    protected abstract void DrawGUI();

    private void Draw()
    {
        using var box = Gui.Vertical(DevToolsGUIExtensions.STYLE_BOX);
        if (_isShowVisualToggle)
            _isVisible = Gui.Toggle(_isVisible, _devTool);
        else
            Gui.Label(_devTool);

        if (_isVisible || !_isShowVisualToggle)
            DrawGUI();
    }
}
