namespace Vorn.Platform;

/// <summary>The run's shared generator, for the main thread only. The host's seed replays it.</summary>
public static class GameRandom
{
    private static readonly RunLocal<Random> s_generator = new(() => new Random());

    /// <summary>A number in [0, 1).</summary>
    public static float Value => s_generator.Value.NextSingle();

    public static Vector2 InsideUnitCircle => Angles.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A whole number in [min, max), or min when that range is empty.</summary>
    public static int Range(int min, int max) => max > min ? s_generator.Value.Next(min, max) : min;

    internal static void Seed(int seed) => s_generator.Value = new Random(seed);
}
