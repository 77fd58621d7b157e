namespace Vorn.Platform;

/// <summary>
/// The presses of one double click: each follows the one before within the device's interval, near the same point. The
/// action that met the first of them is the one the player aimed at, so a later one goes nowhere when what it would
/// reach has changed meanwhile. The interval runs on unscaled time, since popups stop game time.
/// </summary>
internal sealed class DoubleClick
{
    /// <summary>In screen units: how far apart two presses of one double click may land.</summary>
    public const float Radius = 32;

    private PressAction _aimedAt;
    private Vector2 _point;
    private double _time = double.NegativeInfinity;

    /// <summary>Whether a press at that point, now, would reach that action.</summary>
    public bool Admits(Vector2 point, PressAction action) => !Continues(point) || action.IsSameAs(_aimedAt);

    /// <summary>Counts a press in, and says whether it may reach its action.</summary>
    public bool Take(Vector2 point, PressAction action)
    {
        var isAdmitted = Admits(point, action);
        if (!Continues(point))
            _aimedAt = action;
        (_point, _time) = (point, Time.Clock.UnscaledNow);
        return isAdmitted;
    }

    private bool Continues(Vector2 point) =>
        Time.Clock.UnscaledNow - _time < App.Device.DoubleClickInterval.TotalSeconds
        && Vector2.Distance(point, _point) <= Radius;
}
