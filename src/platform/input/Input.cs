namespace Vorn.Platform;

/// <summary>The pointer and the keyboard, as the host reports them.</summary>
public static class Input
{
    private static readonly RunLocal<State> s_state = new(() => new State());

    /// <summary>Every event, during the input phase of the frame.</summary>
    public static event Action<InputEvent> Received
    {
        add => s_state.Value.Received += value;
        remove => s_state.Value.Received -= value;
    }

    /// <summary>The finger while it is on the screen and in the frame in which it lifts.</summary>
    public static Finger? FirstFinger => s_state.Value.Finger;

    public static Vector2 PointerPosition => s_state.Value.Position;

    /// <summary>Whether a text field has the focus, so that the host should report typed text.</summary>
    public static bool WantsText
    {
        get => s_state.Value.WantsText;
        set => s_state.Value.WantsText = value;
    }

    /// <summary>For the host: whether a finger that lands while another is down may take over when that one lifts.</summary>
    public static bool IsMultiTouchEnabled
    {
        get => s_state.Value.IsMultiTouchEnabled;
        set => s_state.Value.IsMultiTouchEnabled = value;
    }

    /// <summary>For the host: whether touches are reported as the pointer, like the mouse.</summary>
    public static bool SimulatesMouseWithTouches
    {
        get => s_state.Value.SimulatesMouseWithTouches;
        set => s_state.Value.SimulatesMouseWithTouches = value;
    }

    public static void Post(InputEvent input) => s_state.Value.Queue.Enqueue(input);

    /// <summary>
    /// Takes this frame's events. However fast a gesture was, its press, its last move and its release each get a frame
    /// of their own, because the battle reads the finger once a frame.
    /// </summary>
    internal static void BeginFrame()
    {
        var state = s_state.Value;
        state.Finger = state.Finger is { IsUp: false } held ? held with { IsDown = false } : null;

        var hasDragged = false;
        while (state.Queue.TryPeek(out var input) && !(hasDragged && input is InputEvent.PointerReleased))
        {
            state.Queue.Dequeue();
            if (!state.Apply(input))
                continue;

            Log.Guard((state, input), static e => e.state.Received?.Invoke(e.input));
            hasDragged |= input is InputEvent.PointerMoved && state.Finger is not null;
            if (input is InputEvent.PointerPressed or InputEvent.PointerReleased or InputEvent.KeyPressed { Key: Key.Escape })
                break;
        }
    }

    private sealed class State
    {
        public readonly Queue<InputEvent> Queue = new();
        public Action<InputEvent>? Received;
        public Finger? Finger;
        public Vector2 Position = new(-1000);
        public bool WantsText;
        public bool IsMultiTouchEnabled = true;
        public bool SimulatesMouseWithTouches = true;
        private int _presses;

        /// <summary>False for a second press or a release without a press, which are dropped.</summary>
        public bool Apply(InputEvent input)
        {
            switch (input)
            {
                case InputEvent.PointerPressed pressed when Finger is null:
                    Finger = new Finger(_presses++, Position = pressed.Position, IsDown: true, IsUp: false);
                    return true;
                case InputEvent.PointerReleased released when Finger is { } lifted:
                    Finger = lifted with { ScreenPosition = Position = released.Position, IsUp = true };
                    return true;
                case InputEvent.PointerMoved moved:
                    Position = moved.Position;
                    Finger = Finger is { } held ? held with { ScreenPosition = Position } : null;
                    return true;
                default:
                    return input is not (InputEvent.PointerPressed or InputEvent.PointerReleased);
            }
        }
    }
}
