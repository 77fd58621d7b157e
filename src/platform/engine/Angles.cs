namespace Vorn.Platform;

/// <summary>Angles in degrees, turning from the x axis toward the y axis.</summary>
public static class Angles
{
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Delta(float from, float to) => to - from - 360 * MathF.Round((to - from) / 360);

    /// <summary>Turns a share of the shortest way.</summary>
    public static float Lerp(float from, float to, float t) => from + Delta(from, to) * Math.Clamp(t, 0, 1);
}
