namespace Vorn.Platform;

public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End }

/// <summary>
/// What a host reports to <see cref="Input.Post"/>. Positions are in screen units: see <see cref="Screen.ToUnits"/>.
/// </summary>
public abstract record InputEvent
{
    private InputEvent()
    {
    }

    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerPressed(Vector2 Position) : InputEvent;

    public sealed record PointerReleased(Vector2 Position) : InputEvent;

    /// <summary>Positive notches scroll toward the top.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record KeyPressed(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;
}
