namespace Vorn.Platform;

/// <summary>
/// Hands the pointer to the element under it, and keys to the field being edited or else Escape to the topmost view.
/// A press is a click only for the action that was there when it began, and a later press of a burst, such as the second
/// of a double click, only for the action that the first one met.
/// </summary>
public sealed class UIEventSystem : SceneComponent
{
    private static readonly RunLocal<UIElement?> s_hovered = new(() => null);
    private static readonly RunLocal<ClickBurst> s_burst = new(() => new ClickBurst());

    private double _editCancelledAt = double.NegativeInfinity;
    private UIElement? _pressed;
    private PressAction _pressedAction;
    private UIElement? _dragTarget;
    private Vector2 _lastPoint;
    private bool _isDragging;

    /// <summary>How far, in screen units, a press may wander before it becomes a drag.</summary>
    public float DragThreshold { get; init; } = 8;

    /// <summary>The element that would take a press where the pointer is.</summary>
    internal static UIElement? Hovered => s_hovered.Value;

    public static bool IsOverUI(Vector2 screenPoint) => HitTest(screenPoint) is not null;

    /// <summary>
    /// Whether a press at a point would reach what is there now; not while it would be a later press of a burst whose
    /// first met another action.
    /// </summary>
    public static bool WouldTakePress(Vector2 screenPoint) =>
        s_burst.Value.Admits(screenPoint, PressAction.Of(Handler<IPressHandler>(HitTest(screenPoint))));

    /// <summary>The element that blocks the pointer at a point, if any.</summary>
    public static UIElement? HitTest(Vector2 screenPoint)
    {
        var canvases = Canvas.Active;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            canvases[i].LayOutNow();
            if (canvases[i].HitTest(screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The back action: presses the back button of the topmost view that has one or that blocks all below it.</summary>
    public static void GoBack() => Canvas.Active
        .SelectMany(canvas => canvas.GetAllInChildren<View>())
        .LastOrDefault(view => view.IsActive && (view.BackButton is not null || view.IsModal))
        ?.BackButton?.Press();

    /// <summary>
    /// An edit that Escape has ended takes the Escapes that follow it while a view would ease out, as a closing popup does,
    /// so that a fast pair goes back no further than the edit.
    /// </summary>
    private bool IsCancellingEdit => Time.Clock.UnscaledNow - _editCancelledAt < View.TransitionTime;

    protected override void OnEnable() => Input.Received += Route;

    protected override void OnDisable() => Input.Received -= Route;

    private static UIElement? Handler<T>(UIElement? hit) where T : class =>
        hit?.GetInParents<T>() as UIElement is { IsUsable: true } handler ? handler : null;

    private void Route(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerPressed pressed:
                Press(pressed.Position);
                break;
            case InputEvent.PointerMoved moved:
                Move(moved.Position);
                break;
            case InputEvent.PointerReleased released:
                Release(released.Position);
                break;
            case InputEvent.WheelTurned wheel:
                (Handler<IWheelHandler>(HitTest(Input.PointerPosition)) as IWheelHandler)?.OnWheel(wheel.Notches);
                break;
            case InputEvent.TextTyped typed:
                InputField.Focused?.OnText(typed.Text);
                break;
            case InputEvent.KeyPressed pressed when InputField.Focused is { } field:
                if (pressed.Key == Key.Escape)
                    _editCancelledAt = Time.Clock.UnscaledNow;
                field.OnKey(pressed.Key);
                break;
            case InputEvent.KeyPressed { Key: Key.Escape } when !IsCancellingEdit:
                GoBack();
                break;
        }
    }

    private void Press(Vector2 point)
    {
        var hit = HitTest(point);
        if (InputField.Focused is { } field && field != hit)
            field.EndEdit();

        var handler = s_hovered.Value = Handler<IPressHandler>(hit);
        _pressedAction = PressAction.Of(handler);
        _pressed = s_burst.Value.Take(point, _pressedAction) ? handler : null;
        _dragTarget = Handler<IDragHandler>(hit);
        _lastPoint = point;
        (_pressed as IPressHandler)?.OnPress(point);
    }

    private void Move(Vector2 point)
    {
        s_hovered.Value = Handler<IPressHandler>(HitTest(point));
        if (_dragTarget is not ({ IsUsable: true } and IDragHandler target)
            || (!_isDragging && Vector2.Distance(point, _lastPoint) < DragThreshold))
            return;

        EndPress(isClick: false);
        _isDragging = true;
        target.OnDrag(point, point - _lastPoint);
        _lastPoint = point;
    }

    private void Release(Vector2 point)
    {
        var dragged = _isDragging ? _dragTarget as IDragHandler : null;
        (_dragTarget, _isDragging) = (null, false);
        dragged?.OnDragEnd();
        s_burst.Value.End();
        EndPress(isClick: _pressedAction.IsSameAs(PressAction.Of(Handler<IPressHandler>(HitTest(point)))));
    }

    private void EndPress(bool isClick)
    {
        var pressed = _pressed as IPressHandler;
        _pressed = null;
        pressed?.OnRelease(isClick);
    }
}
