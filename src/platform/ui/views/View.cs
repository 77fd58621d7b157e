namespace Vorn.Platform;

public enum ViewState { Hidden, Showing, Visible, Hiding }

/// <summary>
/// A screen, popup or panel that eases in and out on unscaled time. It starts hidden, is inactive while hidden, and takes
/// input only while fully visible.
/// </summary>
public sealed class View : UIElement
{
    public const float TransitionTime = 0.2f;

    private Tween? _transition;

    public View(string name)
    {
        Name = name;
        Alpha = 0;
        (StretchesX, StretchesY) = (true, true);
        SetActive(false);
    }

    /// <summary>Raised when the view has become active, so after its components were enabled.</summary>
    public event Action? ShowStarted;

    public event Action? ShowFinished;

    public event Action? HideStarted;

    /// <summary>Raised just before the view becomes inactive.</summary>
    public event Action? HideFinished;

    public ViewState State { get; private set; }

    public bool IsHidden => State == ViewState.Hidden;

    public bool IsVisible => State == ViewState.Visible;

    /// <summary>Visible or on its way in.</summary>
    public bool IsShown => State is ViewState.Showing or ViewState.Visible;

    /// <summary>Whether the view blocks the pointer and Escape for everything below it, in the whole window.</summary>
    public bool IsModal
    {
        get => BlocksPointer;
        set => BlocksPointer = value;
    }

    /// <summary>Laid over the whole window behind the view.</summary>
    public Color Backdrop { get; set; } = Color.Clear;

    /// <summary>A child that pops up as the view fades in, such as a popup's card.</summary>
    public UIElement? Body { get; set; }

    /// <summary>The button that Escape presses.</summary>
    public Button? BackButton { get; set; }

    public override bool IsUsable => IsVisible && base.IsUsable;

    /// <summary>Does nothing when the view is shown already. A modal view comes to the front of its siblings.</summary>
    public void Show(bool instantly = false)
    {
        if (IsShown)
            return;

        // A view that is called back while it fades out starts afresh, so its components see a whole hide.
        if (State == ViewState.Hiding)
            FinishHiding();
        if (IsModal)
            SetSiblingIndex(int.MaxValue);

        State = ViewState.Showing;
        SetActive(true);
        Raise(ShowStarted);
        if (State == ViewState.Showing)
            Animate(1, instantly, FinishShowing);
    }

    /// <summary>Does nothing unless the view is shown.</summary>
    public void Hide(bool instantly = false)
    {
        if (!IsShown)
            return;

        State = ViewState.Hiding;
        Raise(HideStarted);
        if (State == ViewState.Hiding)
            Animate(0, instantly, FinishHiding);
    }

    protected override void Draw(Painter painter)
    {
        if (Backdrop.A > 0)
            painter.FillWindow(Backdrop);
    }

    private protected override bool Covers(Vector2 localPoint) => true;

    private static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler);
    }

    private void Animate(float presence, bool instantly, Action finish)
    {
        _transition?.Kill();

        // Never quite invisible while it moves, so that a modal view blocks the pointer from its first frame.
        SetPresence(instantly ? presence : MathF.Max(Alpha, 0.01f));
        if (instantly)
        {
            finish();
            return;
        }

        _transition = Tween.Value(Alpha, presence, TransitionTime, SetPresence).SetOwner(this).SetUnscaled().OnComplete(finish);
    }

    private void SetPresence(float presence)
    {
        Alpha = presence;
        Body?.LocalScale = new Vector2(float.Lerp(0.88f, 1, presence));
    }

    private void FinishShowing()
    {
        State = ViewState.Visible;
        Log.Info($"Shown: {Name}");
        Raise(ShowFinished);
    }

    private void FinishHiding()
    {
        _transition?.Kill();
        State = ViewState.Hidden;
        Log.Info($"Hidden: {Name}");
        Raise(HideFinished);
        SetActive(!IsHidden);
    }
}
