namespace Vorn.Platform;

/// <summary>
/// The presses of one burst, such as a double or a triple click: each begins within the device's interval after the one
/// before has ended, near where that one began. The action that met the first of them is the one the player aimed at, so
/// a later one goes nowhere when what it would reach has changed meanwhile. The interval runs on unscaled time, since
/// popups stop game time, and from the release, since a press that is held for long is still one of the burst.
/// </summary>
internal sealed class ClickBurst
{
    /// <summary>In screen units: how far apart two presses of one burst may land.</summary>
    public const float Radius = 32;

    private PressAction _aimedAt;
    private Vector2 _point;
    private double _end = double.NegativeInfinity;
    private bool _isDown;

    /// <summary>Whether a press at that point, now, would reach that action.</summary>
    public bool Admits(Vector2 point, PressAction action) => !Continues(point) || action.IsSameAs(_aimedAt);

    /// <summary>Counts a press in, and says whether it may reach its action.</summary>
    public bool Take(Vector2 point, PressAction action)
    {
        var isAdmitted = Admits(point, action);
        if (!Continues(point))
            _aimedAt = action;

        // Should the release never come, the press counts as ended when it began.
        (_point, _end, _isDown) = (point, Time.Clock.UnscaledNow, true);
        return isAdmitted;
    }

    /// <summary>The press has been released; the next one belongs to the burst within the interval from now.</summary>
    public void End()
    {
        if (_isDown)
            (_end, _isDown) = (Time.Clock.UnscaledNow, false);
    }

    private bool Continues(Vector2 point) =>
        Time.Clock.UnscaledNow - _end < App.Device.DoubleClickInterval.TotalSeconds
        && Vector2.Distance(point, _point) <= Radius;
}
