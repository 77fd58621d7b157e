namespace Vorn.Platform;

/// <summary>The first finger, or the left mouse button, in this frame.</summary>
/// <param name="Index">Counts the presses, so that a later press is another finger.</param>
/// <param name="ScreenPosition">In screen units; it may lie outside the window.</param>
/// <param name="IsDown">It went down in this frame.</param>
/// <param name="IsUp">It went up in this frame.</param>
public readonly record struct Finger(int Index, Vector2 ScreenPosition, bool IsDown, bool IsUp)
{
    public bool IsOverUI => UIEventSystem.IsOverUI(ScreenPosition);
}
