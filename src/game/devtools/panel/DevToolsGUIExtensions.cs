namespace Nerovan.DevTools;

/// <summary>What the developer panel and its tools share: the box style, and the scaling from a target screen size.</summary>
public static class DevToolsGUIExtensions
{
    public const string STYLE_BOX = Gui.BoxStyle;

    /// <summary>In screen units. The column always lies wholly inside the window, so all of it is safe.</summary>
    public static Rect GetSafeArea() => new(Vector2.Zero, Screen.Size);

    /// <summary>The same on both axes: the target's height fills that of the safe area.</summary>
    public static Vector2 CalculateRescaleVector(Vector2 targetScreenSize) => new(GetSafeArea().Height / targetScreenSize.Y);

    /// <summary>The safe area in the units of a surface that is scaled by the vector.</summary>
    public static Rect CalculateSafeArea(Vector2 rescaleVector)
    {
        var area = GetSafeArea();
        return new Rect(area.Corner / rescaleVector, area.Size / rescaleVector);
    }
}
