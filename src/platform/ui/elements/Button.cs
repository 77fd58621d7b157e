/*
 * Turns a press and release from UIEventSystem into Clicked, and draws the face by state. OnPress
 * sets the held flag, which yields Sink while the button is also hovered. Sink then moves the
 * transform, shortens the lower edge and corrects the covered area, so these must change together.
 */
namespace Vorn.Platform;

/// <summary>A panel that lights up under the pointer, sinks while pressed and turns grey when it is not interactable.</summary>
public class Button : Panel, IPressHandler
{
    private static readonly Color s_disabled = Color.Rgb(0x8794A1);

    private bool _isHeld;

    public Button() => BlocksPointer = true;

    public event Action? Clicked;

    internal override Matrix3x2 LocalToParent => Matrix3x2.CreateTranslation(0, Sink) * base.LocalToParent;

    private bool IsHovered => UIEventSystem.Hovered == this && IsUsable;

    private float Sink => _isHeld && IsHovered ? MathF.Max(Depth * 0.7f, 1.5f) : 0;

    /// <summary>Clicks the button, unless it cannot be used now.</summary>
    public void Press()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    void IPressHandler.OnPress(Vector2 screenPoint) => _isHeld = true;

    void IPressHandler.OnRelease(bool isClick)
    {
        _isHeld = false;
        if (isClick)
            Press();
    }

    protected override void Draw(Painter painter)
    {
        var face = !Interactable ? Color.Lerp(Color, s_disabled.WithAlpha(Color.A), 0.75f)
            : !IsHovered ? Color
            : Color.A == 0 ? s_disabled.WithAlpha(0.18f)
            : Color.G > 0.9f ? Color.Darker(0.04f)
            : Color.Lighter(0.1f);
        DrawFace(painter, face, Depth - Sink);
        if (!Interactable)
            painter.Opacity *= 0.6f;
    }

    /// <summary>
    /// Starting at -Sink cancels the shift in LocalToParent, so the covered area stays put in the
    /// parent while the face sinks from under the pointer.
    /// </summary>
    private protected override bool Covers(Vector2 localPoint) =>
        new Rect(0, -Sink, Bounds.Width, Bounds.Height + Depth).Contains(localPoint);
}
